#!/usr/bin/env bash
# Installs the Debian packages the game and its tests need, only those that are missing; play.sh and test.sh run it
# first, so a fresh clone needs nothing else but the .NET 10 SDK.
set -euo pipefail

if ! command -v dotnet >/dev/null 2>&1 || ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
  echo "Dorvanko is built with the .NET 10 SDK, which this machine lacks: install it (https://learn.microsoft.com/dotnet/core/install/linux-debian) and run this again." >&2
  exit 1
fi

packages=(
  fonts-mplus            # Japanese text (M+ 1)
  fonts-vlgothic         # the symbols M+ 1 lacks (【】 of the share text)
  libgl1 libegl1 libgl1-mesa-dri libgbm1 libegl-mesa0   # OpenGL for the MonoGame window (Mesa)
  libopenal1             # sound output (silent when the machine has no device)
  fontconfig             # fc-match finds the Japanese font
  xsel                   # the clipboard (the share sheet copies its text)
  xvfb xdotool x11-utils imagemagick   # window tests: virtual display, input, screenshots
  chromium               # horse page tests in a real browser
)

missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done

if [ ${#missing[@]} -gt 0 ]; then
  echo "Installing: ${missing[*]}"
  sudo_cmd=""
  [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  $sudo_cmd apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq --no-install-recommends "${missing[@]}"
fi
