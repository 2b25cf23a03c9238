#!/usr/bin/env bash
# Starts the built game in a real window on a virtual display, and checks what only a window can show.
set -euo pipefail
cd "$(dirname "$0")/.."

game=artifacts/bin/Drakmoor.Desktop/release/Drakmoor.Desktop
pilot=artifacts/bin/Drakmoor.Pilot/release/Drakmoor.Pilot
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
export DRAKMOOR_HOME=$work/home
unset WAYLAND_DISPLAY

fail() {
  echo "window: $1" >&2
  cat "$DRAKMOOR_HOME/debug.log" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: the command must succeed within $patience seconds.
eventually() {
  local what=$1
  shift
  for _ in $(seq $((${patience:-30} * 5))); do
    "$@" && return 0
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

has_drawn() {
  [ "$(od -An -v -tx4 -w4 "$work/Xvfb_screen0" | sort -u | wc -l)" -gt 2000 ]
}

is_in_scene() {
  [[ $(grep ' Scene: ' "$DRAKMOOR_HOME/debug.log" 2>/dev/null | tail -n 1) == *" $1" ]]
}

# play SCRIPT: the pilot works out where the buttons are, and then a real pointer clicks them.
play() {
  local verb first second
  "$pilot" play "tools/Drakmoor.Pilot/scripts/$1.txt" --home "$work/pilot" --record "$work/steps" >/dev/null
  while read -r verb first second; do
    case $verb in
      click) xdotool mousemove "$first" "$second" click 1 sleep 0.7 ;;
      type) xdotool type "$first" ;;
      wait) sleep "$first" ;;
      expect) patience=${second:-30} eventually "the scene $first did not come" is_in_scene "$first" && sleep 2 ;;
    esac
  done <"$work/steps"
}

quit() {
  kill $!
  wait $! || fail "it did not stop cleanly"
  ! grep -qE 'Exception|is missing' "$DRAKMOOR_HOME/debug.log" || fail "the log holds a failure"
  rm "$DRAKMOOR_HOME/debug.log"
}

refuses "no display" DISPLAY=

Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir "$work" 3>"$work/display" 2>/dev/null &
eventually "the virtual display did not start" test -s "$work/display"
DISPLAY=:$(cat "$work/display")
export DISPLAY

refuses "cannot be written" DRAKMOOR_HOME=/dev/null/home

"$game" 2>/dev/null &
eventually "nothing was drawn" has_drawn
refuses "already running"

play first-run
quit

"$game" 2>/dev/null &
play second-run
quit
echo "window: drew, played the first sortie, and went on from it after a restart"
