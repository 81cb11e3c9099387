#!/usr/bin/env bash
# Succeeds when the game must be built: there is no build at $1 yet, or a file of the code, the content or
# the project settings is newer than it. Build output (every project's bin/ and obj/, which the test build
# writes too) does not count, nor do folders, whose times change when build output appears in them.
set -euo pipefail
dll="$1"
[ ! -f "$dll" ] && exit 0
[ -n "$(find src content Directory.Build.props Directory.Packages.props \
  -type d \( -name bin -o -name obj \) -prune -o -type f -newer "$dll" -print -quit)" ]
