#!/usr/bin/env bash
# Runs every test project of the solution. Without a display the drawing tests get a virtual one when
# xvfb-run is installed; otherwise they are reported as skipped.
set -euo pipefail
cd "$(dirname "$0")"
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  echo "No display: running the tests under a virtual one (xvfb-run)."
  export LP_NUM_THREADS="${LP_NUM_THREADS:-8}"
  exec xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test Zemtaro.slnx -c Release -nologo "$@"
fi
exec dotnet test Zemtaro.slnx -c Release -nologo "$@"
