#!/usr/bin/env bash
# Peak memory side by side: two builds of the window play bench/play-memory.txt from a fresh data folder at a
# size, and two builds of the headless bot play for ten seconds, alternately, with min and median of the maximum
# resident set size (MB) from /usr/bin/time.
#
#   bench/memory-figures.sh [--runs N] [--size WxH] BASE_ROOT NEW_ROOT OUT
#
# BASE_ROOT and NEW_ROOT are source trees built in Release (src/Desktop and tests/BotRunner); OUT a folder for the
# data folders, the pictures and the logs. Runs on the display in DISPLAY.
set -euo pipefail

usage() { echo "usage: $0 [--runs N] [--size WxH] BASE_ROOT NEW_ROOT OUT" >&2; exit 2; }
here="$(cd "$(dirname "$0")" && pwd)"
runs=3 size=540x960
while [[ $# -gt 0 ]]; do
  case "$1" in
    --runs) [[ $# -ge 2 && "$2" =~ ^[1-9][0-9]*$ ]] || usage; runs="$2"; shift 2 ;;
    --size) [[ $# -ge 2 && "$2" =~ ^[0-9]+x[0-9]+$ ]] || usage; size="$2"; shift 2 ;;
    --*) usage ;;
    *) break ;;
  esac
done
[[ $# -eq 3 ]] || usage
[[ -n "${DISPLAY:-}" ]] || { echo "DISPLAY is not set: start a display (Xvfb :N &) and export DISPLAY=:N" >&2; exit 2; }
out="$3"
mkdir -p "$out"

peak() { grep "Maximum resident" "$1" | awk '{printf "%.1f", $NF / 1024}'; }
stats() { sort -n | awk '{v[NR]=$1} END {printf "min %.1f median %.1f", v[1], v[int((NR+1)/2)]}'; }

declare -A window bot
for run in $(seq 1 "$runs"); do
  for side in base new; do
    root="$1"; [[ $side == new ]] && root="$2"
    game="$root/src/Desktop/bin/Release/net10.0/Foldway.Desktop"
    runner="$root/tests/BotRunner/bin/Release/net10.0/Foldway.BotRunner"
    data="$out/$side-$size-$run"
    rm -rf "$data" && mkdir -p "$data"
    (cd "$data" && /usr/bin/time -v "$game" --data-dir "$data/data" --size "$size" --time-scale 4 --seed 5 \
      --input-script "$here/play-memory.txt" >"$data/game.log" 2>"$data/time.txt") || true
    window[$side]+="$(peak "$data/time.txt") "
    rm -rf "$data/bot" && mkdir -p "$data/bot"
    /usr/bin/time -v timeout -s INT 10 "$runner" play "$data/bot" 5 0 >/dev/null 2>"$data/bot-time.txt" || true
    bot[$side]+="$(peak "$data/bot-time.txt") "
  done
done
for side in base new; do
  echo "$side window $size: $(echo ${window[$side]} | tr ' ' '\n' | stats)  (${window[$side]% })"
  echo "$side bot: $(echo ${bot[$side]} | tr ' ' '\n' | stats)  (${bot[$side]% })"
done
