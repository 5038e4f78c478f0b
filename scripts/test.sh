#!/usr/bin/env bash
# The whole test suite, window test included, on a fresh machine.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
dotnet build Gearhaven.slnx -c Release -nologo -v q
log=$(mktemp)
set +e
xvfb-run -a -s "-screen 0 1280x2000x24" dotnet test Gearhaven.slnx -c Release --no-build -nologo \
  --logger "console;verbosity=normal" 2>&1 | tee "$log" | grep -E '^\s*(Failed|Passed!|Failed!|Total tests|error)' 
rc=${PIPESTATUS[0]}
set -e
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -oE 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
if [ "$rc" -ne 0 ]; then tail -n 200 "$log"; fi
echo "$passed passed, $failed failed, $skipped skipped"
exit "$rc"
