#!/usr/bin/env bash
# Sets up a fresh Debian machine (apt packages), builds the game when its sources changed and opens its window.
# Options after the script's name go to the game (./run.sh --help lists them).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
dll=src/Zemtaro.Desktop/bin/Release/net10.0/Zemtaro.Desktop.dll
# Anything newer than the last build (code, content, project files) means building again.
if bash scripts/build-needed.sh "$dll"; then
  echo "Building the game (the first build also restores its packages)..."
  dotnet build src/Zemtaro.Desktop -c Release -nologo
  # An up-to-date project keeps its old output; the mark of this build is the time below.
  touch "$dll"
else
  echo "Nothing changed since the last build; starting."
fi
exec dotnet "$dll" "$@"
