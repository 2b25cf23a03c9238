#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests, and tries the real window on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"

install_virtual_display() {
  local packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri) sudo=()
  command -v dpkg >/dev/null || return 0
  dpkg -s "${packages[@]}" >/dev/null 2>&1 && return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y "${packages[@]}" >/dev/null
}

install_virtual_display
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build
tests/window.sh
