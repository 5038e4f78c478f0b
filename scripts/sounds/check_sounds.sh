#!/usr/bin/env bash
# Measures every sound with sox: length, peak and RMS level, DC offset, and whether anything clips.
# Exits non-zero when a file clips (peak at full scale) or is silent.
set -euo pipefail
dir="$(cd "$(dirname "$0")/../.." && pwd)/src/Gearhaven/Content/Sounds"
status=0
printf '%-22s %8s %9s %9s %9s\n' file seconds peak_dB rms_dB dc
for f in "$dir"/*.wav "$dir"/*.ogg; do
  [ -e "$f" ] || continue
  stats="$(sox "$f" -n stats 2>&1)"
  len="$(soxi -D "$f")"
  peak="$(awk '/^Pk lev dB/ {print $4}' <<<"$stats")"
  rms="$(awk '/^RMS lev dB/ {print $4}' <<<"$stats")"
  dc="$(awk '/^DC offset/ {print $3}' <<<"$stats")"
  printf '%-22s %8.2f %9s %9s %9s\n' "$(basename "$f")" "$len" "$peak" "$rms" "$dc"
  if awk -v p="$peak" 'BEGIN { exit !(p > -0.1) }'; then echo "  CLIPS: $f"; status=1; fi
  if awk -v d="$dc" 'BEGIN { exit !(d > 0.02 || d < -0.02) }'; then echo "  DC OFFSET: $f"; status=1; fi
  if awk -v r="$rms" 'BEGIN { exit !(r < -45) }'; then echo "  TOO QUIET: $f"; status=1; fi
done
exit $status
