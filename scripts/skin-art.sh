#!/usr/bin/env bash
# Draws the skin and round sprites into content/sprites with our own generator (src/Zemtaro.SkinArt).
# The output is committed; a test draws them again and compares.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run -c Release --project src/Zemtaro.SkinArt -- content
