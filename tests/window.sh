#!/usr/bin/env bash
# Starts the built game in a real window on a virtual display, and checks what only a window can show.
set -euo pipefail
cd "$(dirname "$0")/.."

game=artifacts/bin/Drakmoor.Desktop/release/Drakmoor.Desktop
title='Drakmoor Story R\.P\.G\.'
pilot=artifacts/bin/Drakmoor.Pilot/release/Drakmoor.Pilot
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
export DRAKMOOR_HOME=$work/home
unset WAYLAND_DISPLAY

fail() {
  echo "window: $1" >&2
  [ -z "${window:-}" ] || xdotool getwindowgeometry "$window" >&2 || true
  cat "$DRAKMOOR_HOME/debug.log" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: the command must succeed within $patience seconds.
eventually() {
  local what=$1
  shift
  for _ in $(seq $((${patience:-30} * 5))); do
    "$@" && return 0
    tell_how_far
    sleep 0.2
  done
  fail "$what"
}

# refuses REASON [VARIABLE=VALUE...]: the game must stop with an error that gives the reason.
refuses() {
  local reason=$1 said
  shift
  said=$(env "$@" timeout 30 "$game" 2>&1) && fail "it ran although: $reason"
  [[ $said == *"$reason"* ]] || fail "expected \"$reason\" but it said: $said"
}

# drawn_at X Y: the patch of the virtual screen to the right of and below X,Y holds a picture, not a plain fill.
drawn_at() {
  local screen=$work/Xvfb_screen0 header colours line row
  header=$(od --endian=big -An -tu4 -N4 "$screen")
  line=$(od --endian=big -An -tu4 -j48 -N4 "$screen")
  colours=$(od --endian=big -An -tu4 -j76 -N4 "$screen")
  for row in $(seq "$2" 4 $(($2 + 99))); do
    od -An -v -tx4 -w4 -j $((header + colours * 12 + row * line + $1 * 4)) -N 400 "$screen"
  done | sort -u | wc -l | { read -r count && [ "$count" -gt 50 ]; }
}

has_drawn() {
  [ "$(od -An -v -tx4 -w4 "$work/Xvfb_screen0" | sort -u | wc -l)" -gt 2000 ]
}

is_in_scene() {
  [[ $(grep ' Scene: ' "$DRAKMOOR_HOME/debug.log" 2>/dev/null | tail -n 1) == *" $1" ]]
}

# What is being played, for a play takes minutes: its script, when it began, how many of its scenes have come, and
# the scene it waits for, if any (a battle keeps it waiting for its result for minutes).
playing="" began=0 told=0 reached=0 scenes=0 awaited=""

# tell_how_far: every half minute of a play, says how far it has come.
tell_how_far() {
  [ -n "$playing" ] && ((SECONDS - told >= 30)) || return 0
  told=$SECONDS
  echo "        $playing, $((SECONDS - began)) s in: $reached of $scenes scenes${awaited:+, waiting for $awaited}"
}

# play SCRIPT: the pilot works out where the buttons are, and then a real pointer clicks them.
play() {
  local verb first second
  "$pilot" play "tools/Drakmoor.Pilot/scripts/$1.txt" --home "$work/pilot" --record "$work/steps" >/dev/null
  playing=$1 began=$SECONDS told=$SECONDS reached=0 scenes=$(grep -c '^expect ' "$work/steps")
  while read -r verb first second; do
    case $verb in
      click) xdotool mousemove --window "$window" "$first" "$second" click 1 sleep 0.7 ;;
      type) xdotool type "$first" ;;
      wait) sleep "$first" ;;
      expect)
        awaited=$first
        patience=${second:-30} eventually "the scene $first did not come" is_in_scene "$first" && sleep 2
        reached=$((reached + 1)) awaited=""
        ;;
    esac
    tell_how_far
  done <"$work/steps"
  playing=""
}

# launch: starts the game, and waits for its window. The game's process first makes a window that is never shown and
# soon goes, as a stand-in while the graphics start: the one to wait for is shown, and bears the game's name.
launch() {
  "$game" 2>/dev/null &
  window=$(timeout 60 xdotool search --sync --onlyvisible --pid $! --name "^$title\$" | head -n 1) || true
  [ -n "$window" ] || fail "no window came"
}

# ask_to_close: asks the window to close, as a window manager's close button does; the game may keep it open.
ask_to_close() {
  python3 - "$window" <<'PY'
import ctypes, sys
x11 = ctypes.cdll.LoadLibrary("libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XInternAtom.restype = ctypes.c_ulong
x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x11.XFlush.argtypes = x11.XCloseDisplay.argtypes = [ctypes.c_void_p]

class ClientMessage(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5)]

class Event(ctypes.Union):
    _fields_ = [("xclient", ClientMessage), ("size", ctypes.c_long * 24)]

x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.POINTER(Event)]
display = x11.XOpenDisplay(None)
event = Event()
message = event.xclient
message.type, message.window, message.format = 33, int(sys.argv[1]), 32
message.message_type = x11.XInternAtom(display, b"WM_PROTOCOLS", 0)
message.data[0] = x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x11.XSendEvent(display, message.window, 0, 0, ctypes.byref(event))
x11.XFlush(display)
x11.XCloseDisplay(display)
PY
}

is_running() {
  kill -0 $! 2>/dev/null
}

logged() {
  grep -q "$1" "$DRAKMOOR_HOME/debug.log"
}

is_at() {
  [[ $(xdotool getwindowgeometry "$window") == *"Position: $1 "*"Geometry: $2" ]]
}

# shows WIDTHxHEIGHT+X+Y: the window comes to that size and place, and the game draws in the whole of it.
shows() {
  local size=${1%%+*} place=${1#*+}
  eventually "the window is not $1" is_at "${place/+/,}" "$size"
  eventually "the game does not draw in the corners of $1" drawn_at "${place%+*}" "${place#*+}"
  eventually "the game does not draw in the corners of $1" drawn_at \
    $((${place%+*} + ${size%x*} - 100)) $((${place#*+} + ${size#*x} - 100))
}

# keeps WIDTHxHEIGHT+X+Y [full]: the save folder holds that window.
keeps() {
  local size=${1%%+*} place=${1#*+} full=${2:+, full screen}
  eventually "the window was not kept as $1 $full" grep -q \
    "Window: $size at ${place/+/,}$full\$" "$DRAKMOOR_HOME/debug.log"
}

# part N WHAT: says which of the six parts begins, for the whole takes minutes.
part() {
  echo "      $1 of 6: $2"
}

quit() {
  kill $!
  wait $! || fail "it did not stop cleanly"
  ! grep -qE 'Exception|is missing' "$DRAKMOOR_HOME/debug.log" || fail "the log holds a failure"
}

# kept_last_run SCENE: the last run came to SCENE, and its log is kept beside this run's, which has none of its lines.
kept_last_run() {
  grep -q " Scene: $1\$" "$DRAKMOOR_HOME/debug.log.previous" || fail "the last run's log was not kept"
  ! grep -q " Scene: $1\$" "$DRAKMOOR_HOME/debug.log" || fail "the new log holds the last run's lines"
}

part 1 "refuses to start without a display or a folder it can write to, opens, and refuses a second copy"
refuses "no display" DISPLAY=

# A screen larger than the window, so that full screen shows.
Xvfb -displayfd 3 -screen 0 1920x1080x24 -fbdir "$work" 3>"$work/display" 2>/dev/null &
eventually "the virtual display did not start" test -s "$work/display"
DISPLAY=:$(cat "$work/display")
export DISPLAY

refuses "cannot be written" DRAKMOOR_HOME=/dev/null/home

launch
eventually "nothing was drawn" has_drawn
refuses "already running"
shows 1280x720+320+180

part 2 "plays the first run, fills the screen and gives it back, and is moved and resized"
play first-run
for keys in F11 alt+Return; do
  xdotool key --window "$window" "$keys"
  shows 1920x1080+0+0
  xdotool key --window "$window" "$keys"
  shows 1280x720+320+180
done
xdotool windowsize "$window" 960 540 windowmove "$window" 100 50
keeps 960x540+100+50
quit

part 3 "keeps the last run's log, opens as it was left, plays on and fills the screen"
launch
kept_last_run StageClear
shows 960x540+100+50
xdotool windowsize "$window" 1280 720
keeps 1280x720+100+50
play second-run
xdotool key --window "$window" F11
keeps 1280x720+100+50 full
quit

part 4 "opens in full screen as it was left, and gives the window back"
launch
shows 1920x1080+0+0
xdotool key --window "$window" F11
shows 1280x720+100+50
quit

part 5 "opens as the usual window where the kept one could not be seen or used, or its file is broken"
# A kept window that could not be seen or used opens as the usual one.
for kept in 4000,50,640,360 0,0,2560,1440 0,0,-640,360 "0,0,640,360,text"; do
  IFS=, read -r x y width height kind <<<"$kept"
  printf '{ "x": "%s:%s", "y": "int:%s", "width": "int:%s", "height": "int:%s" }' \
    "${kind:-int}" "$x" "$y" "$width" "$height" >"$DRAKMOOR_HOME/window.json"
  launch
  shows 1280x720+320+180
  quit
done
# So does a broken file, when there is no earlier one to fall back on.
rm "$DRAKMOOR_HOME"/window.json*
echo '{ "x": ' >"$DRAKMOOR_HOME/window.json"
launch
shows 1280x720+320+180
quit

# A save that cannot be written, for a folder stands where its draft would go: closing asks first, and once the
# save goes through, the window closes as ever.
part 6 "asks before closing while its save cannot be written, and closes once it can"
mkdir "$DRAKMOOR_HOME/save.json.draft"
launch
play sortie
eventually "a failed save was not told" logged "Saves fail: NotAllowed in $DRAKMOOR_HOME"
ask_to_close
eventually "closing did not ask first" logged "Asked whether to quit without saving"
sleep 1
is_running || fail "it closed without saving"
rmdir "$DRAKMOOR_HOME/save.json.draft"
ask_to_close
wait $! || fail "it did not stop cleanly once it could save"
logged "Saves go through again" || fail "the save did not go through on closing"
echo "window: drew, played the first sortie, filled the screen and gave it back, went on from it after a restart" \
  "in the window as it was left with the first run's log kept, and asked before closing on a save that could not be" \
  "written"
