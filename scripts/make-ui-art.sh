#!/usr/bin/env bash
# Redraws the interface atlas (content/ui/atlas.png and its rects file atlas.json) from the generator's code.
# The output is byte-identical between runs; a test checks that the shipped files match a fresh drawing.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run --project src/Zemtaro.UiArt -c Release -- content/ui
