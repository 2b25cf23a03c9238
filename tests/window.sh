#!/usr/bin/env bash
# Starts the built game in a real window on a virtual display, and checks what only a window can show.
set -euo pipefail
cd "$(dirname "$0")/.."

game=artifacts/bin/Drakmoor.Desktop/release/Drakmoor.Desktop
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
export DRAKMOOR_HOME=$work/home
unset WAYLAND_DISPLAY

fail() {
  echo "window: $1" >&2
  cat "$DRAKMOOR_HOME/debug.log" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: the command must succeed within half a minute.
eventually() {
  local what=$1
  shift
  for _ in $(seq 150); do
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

refuses "no display" DISPLAY=

Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir "$work" 3>"$work/display" 2>/dev/null &
eventually "the virtual display did not start" test -s "$work/display"
DISPLAY=:$(cat "$work/display")
export DISPLAY

refuses "cannot be written" DRAKMOOR_HOME=/dev/null/home

"$game" &
eventually "nothing was drawn" has_drawn
refuses "already running"

grep -q Exception "$DRAKMOOR_HOME/debug.log" && fail "the log holds an exception"
echo "window: drawn"
