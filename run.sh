#!/usr/bin/env bash
# Sets up a fresh Debian machine (apt packages), builds the game and opens its window.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
dotnet build src/Zemtaro.Desktop -c Release -nologo -v quiet
exec dotnet src/Zemtaro.Desktop/bin/Release/net10.0/Zemtaro.Desktop.dll "$@"
