#!/usr/bin/env bash
# Builds the game and opens its window.
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v dotnet >/dev/null; then
  echo "Drakmoor needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
exec dotnet run -c Release --project src/Drakmoor.Desktop -- "$@"
