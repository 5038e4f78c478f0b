#!/usr/bin/env bash
# Remakes the font subsets under src/Gearhaven/Content/Fonts from Debian's Noto fonts.
# Installs the fonts and fontTools when they are missing. Safe to run again.
set -euo pipefail
cd "$(dirname "$0")/.."
need=()
for p in fonts-noto-core fonts-noto-cjk python3-fonttools; do
  dpkg -s "$p" >/dev/null 2>&1 || need+=("$p")
done
if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" -eq 0 ]; then SUDO=""; else SUDO="sudo"; fi
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
fi
# Debian's fontTools belongs to the system Python, whatever python3 is first on the PATH.
exec /usr/bin/python3 scripts/make-fonts.py
