#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests, and tries the real window on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"

# What the real window's test runs besides the game: a virtual display, a pointer and keyboard, OpenGL in software,
# and python3, which asks the window to close as a window manager would.
programs=(Xvfb xdotool python3)
packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri python3)

install_window_programs() {
  local sudo=()
  command -v dpkg >/dev/null || return 0
  dpkg -s "${packages[@]}" >/dev/null 2>&1 && return 0
  echo "      installing what the real window's test needs: ${packages[*]}"
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || {
      echo "test.sh: installing them needs root; run it as root, or install them first" >&2
      exit 1
    }
    echo "      that takes root, so this runs sudo apt-get, which may ask for your password"
    sudo=(sudo)
  fi
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y "${packages[@]}" >/dev/null
}

set_up() {
  local program missing=() said
  install_window_programs
  for program in "${programs[@]}"; do command -v "$program" >/dev/null || missing+=("$program"); done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "test.sh: the real window's test needs ${missing[*]}, which this system's packages must give" >&2
    exit 1
  fi
  # Quietly, for it would say each time that a newer formatter exists: the one named in the manifest is the one
  # whose output the code is checked against.
  said=$(dotnet tool restore 2>&1) || {
    echo "$said" >&2
    exit 1
  }
}

# step WHAT COMMAND...: runs one step of the five, saying what it is before and how long it took after.
step_number=0
step() {
  local what=$1 began=$SECONDS took
  shift
  echo "[$((++step_number))/5] $what"
  "$@"
  took=$((SECONDS - began))
  echo "      took $((took / 60)) min $((took % 60)) s"
}

step "Setting up: the window's programs and the formatter" set_up
step "Checking the formatting" dotnet csharpier check .
step "Building" dotnet build -c Release
step "Running the tests; the server's take longest" tests/projects.sh
step "Trying the real window on a virtual display" tests/window.sh
echo "All passed in $((SECONDS / 60)) min $((SECONDS % 60)) s"
