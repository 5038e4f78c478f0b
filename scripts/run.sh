#!/usr/bin/env bash
# Opens the game window (under xvfb-run when no display is present).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh

# Release builds compile the game ahead of time (the compiler and runtime packages come from NuGet);
# where they cannot be had, the game is built without and starts a little slower.
if ! dotnet build src/Gearhaven -c Release -nologo -v q; then
  echo "Building again without ahead-of-time code (-p:GearhavenReadyToRun=false)."
  dotnet build src/Gearhaven -c Release -nologo -v q -p:GearhavenReadyToRun=false
fi

if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x2000x24" dotnet run --project src/Gearhaven -c Release --no-build -- "$@"
fi
exec dotnet run --project src/Gearhaven -c Release --no-build -- "$@"
