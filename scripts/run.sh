#!/usr/bin/env bash
# Opens the game window (under xvfb-run when no display is present).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x2000x24" dotnet run --project src/Gearhaven -c Release -- "$@"
fi
exec dotnet run --project src/Gearhaven -c Release -- "$@"
