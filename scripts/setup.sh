#!/usr/bin/env bash
# Installs what the game and its tests need on a Debian machine that already has the .NET 10 SDK.
set -euo pipefail

if ! command -v dotnet >/dev/null 2>&1; then
  echo "Zemtaro needs the .NET 10 SDK, and 'dotnet' is not on PATH." >&2
  echo "Install it first (Debian: the 'dotnet-sdk-10.0' package from Microsoft's package feed, or the dotnet-install script), then run this again." >&2
  exit 1
fi
if ! dotnet --list-sdks | grep -q '^10\.'; then
  echo "Zemtaro needs the .NET 10 SDK; found only: $(dotnet --list-sdks | tr '\n' ' ')" >&2
  exit 1
fi

packages=(xvfb xauth xdotool imagemagick libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1
  libxrandr2 libxinerama1 libxi6 libxext6 libxrender1 libxxf86vm1 libasound2
  fonts-dejavu-core fonts-noto-cjk fonts-thai-tlwg)
# Debian 13 renamed some libraries with a "t64" suffix (libasound2 is now libasound2t64, which apt picks
# for the old name); either name installed counts, so a set-up machine needs no apt run.
installed() {
  # dpkg-query fails for the name that does not exist; only what it prints for the other counts.
  { dpkg-query -W -f='${Status}\n' "$1" "${1}t64" 2>/dev/null || true; } | grep -q 'install ok installed'
}
missing=()
for p in "${packages[@]}"; do
  installed "$p" || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  sudo=""
  [ "$(id -u)" -eq 0 ] || sudo="sudo"
  echo "Installing the system packages the game needs: ${missing[*]}"
  $sudo apt-get update
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y "${missing[@]}"
else
  echo "System packages: all present."
fi
