#!/usr/bin/env bash
# The whole test suite, window test included, on a fresh machine.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
# Release builds compile the game ahead of time, which needs the compiler and runtime packages from
# NuGet; where they cannot be had, build without (the game runs the same, it only starts slower).
if ! dotnet build Gearhaven.slnx -c Release -nologo -v q; then
  echo "Building again without ahead-of-time code (-p:GearhavenReadyToRun=false)."
  dotnet build Gearhaven.slnx -c Release -nologo -v q -p:GearhavenReadyToRun=false
fi
log=$(mktemp)
set +e
xvfb-run -a -s "-screen 0 1280x2000x24" dotnet test Gearhaven.slnx -c Release --no-build -nologo \
  --logger "console;verbosity=minimal" 2>&1 | tee "$log"
rc=${PIPESTATUS[0]}
set -e
count() { { grep -oE "$1: +[0-9]+" "$log" || true; } | awk '{s+=$2} END {print s+0}'; }
passed=$(count Passed)
failed=$(count Failed)
skipped=$(count Skipped)
if [ "$rc" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
echo "$passed passed, $failed failed, $skipped skipped"
exit "$rc"
