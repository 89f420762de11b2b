#!/usr/bin/env bash
# The frame figures side by side: for each scene, the game's own frame bench against a bare raylib program that
# replays the same recorded frame through the same calls, run alternately, with min, median and their ratio.
#
#   bench/frame-figures.sh [--build] [--record-with GAME] [--replay PROGRAM] [--runs N] GAME OUT
#
# GAME is the game's Release program (src/Desktop/bin/Release/net10.0/Foldway.Desktop, or its .dll); OUT a folder
# for the recordings, the data folders and the logs. --record-with takes the recordings from another build (one
# with --record-frame) so an older GAME can be measured against the same replay. --build first builds the game and
# the replay in Release. Runs on the display in DISPLAY.
set -euo pipefail

usage() { echo "usage: $0 [--build] [--record-with GAME] [--replay PROGRAM] [--runs N] GAME OUT" >&2; exit 2; }

here="$(cd "$(dirname "$0")" && pwd)"
build=0 recorder="" replay="$here/QuadReplay/bin/Release/net10.0/Foldway.QuadReplay" runs=3
while [[ $# -gt 0 ]]; do
  case "$1" in
    --build) build=1; shift ;;
    --record-with) [[ $# -ge 2 ]] || usage; recorder="$2"; shift 2 ;;
    --replay) [[ $# -ge 2 ]] || usage; replay="$2"; shift 2 ;;
    --runs) [[ $# -ge 2 && "$2" =~ ^[1-9][0-9]*$ ]] || usage; runs="$2"; shift 2 ;;
    --*) usage ;;
    *) break ;;
  esac
done
[[ $# -eq 2 ]] || usage
game="$1" out="$2"
recorder="${recorder:-$game}"
[[ -n "${DISPLAY:-}" ]] || { echo "DISPLAY is not set: start a display (Xvfb :N &) and export DISPLAY=:N" >&2; exit 2; }

if [[ $build -eq 1 ]]; then
  dotnet build -c Release "$here/../src/Desktop" >/dev/null
  dotnet build -c Release "$here/QuadReplay" >/dev/null
fi
for program in "$game" "$recorder" "$replay"; do
  [[ -e "$program" ]] || { echo "no program at $program (build Release, or pass --build)" >&2; exit 2; }
done

# A program given as its .dll runs through dotnet.
run() { local program="$1"; shift; if [[ "$program" == *.dll ]]; then dotnet "$program" "$@"; else "$program" "$@"; fi; }

# The draw figure of a bench line ("... draw X ms per frame ...") in a log, or fails.
draw_ms() { sed -n 's/^\(bench\|replay\): .* draw \([0-9.]*\) ms per frame.*/\2/p' "$1" | tail -n 1 | grep . ; }

# min and median of the numbers on stdin.
min_median() { sort -g | awk '{ v[NR] = $1 } END { m = NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2; printf "%.2f %.2f\n", v[1], m }'; }

# name | window arguments | frames before the bench (the first board needs a few game seconds after the loading screen)
scenes=(
  "board-540x960|--size 540x960 --time-scale 5|300"
  "demo-540x960|--size 540x960 --demo|120"
  "demo-1080x1920|--size 1080x1920 --demo|120"
)

mkdir -p "$out"
out="$(cd "$out" && pwd)"
summary="$out/figures.txt"
printf '%-16s %-22s %-22s %-18s %s\n' scene "game ms min/median" "replay ms min/median" "game/replay" quads | tee "$summary"
for scene in "${scenes[@]}"; do
  IFS='|' read -r name window frames <<<"$scene"
  dir="$out/$name"
  rm -rf "$dir" && mkdir -p "$dir"
  # shellcheck disable=SC2086 # the window arguments are words
  run "$recorder" --data-dir "$dir/data-record" $window --seed 5 --frames "$frames" --record-frame "$dir/frame" >"$dir/record.log" 2>&1 \
    || { echo "$name: the recording run failed, see $dir/record.log" >&2; exit 1; }
  quads="$(sed -n 's/^record: \([0-9]*\) quads.*/\1/p' "$dir/record.log")"
  : >"$dir/game.ms"; : >"$dir/replay.ms"; : >"$dir/ratio"
  for ((i = 1; i <= runs; i++)); do
    # shellcheck disable=SC2086
    run "$game" --data-dir "$dir/data-$i" $window --seed 5 --frames "$frames" --bench-frames 600 >"$dir/game-$i.log" 2>&1 \
      || { echo "$name: game run $i failed, see $dir/game-$i.log" >&2; exit 1; }
    run "$replay" "$dir/frame" --frames 600 --warm-frames "$frames" >"$dir/replay-$i.log" 2>&1 \
      || { echo "$name: replay run $i failed, see $dir/replay-$i.log" >&2; exit 1; }
    g="$(draw_ms "$dir/game-$i.log")" || { echo "$name: no bench line in $dir/game-$i.log" >&2; exit 1; }
    r="$(draw_ms "$dir/replay-$i.log")" || { echo "$name: no replay line in $dir/replay-$i.log" >&2; exit 1; }
    echo "$g" >>"$dir/game.ms"; echo "$r" >>"$dir/replay.ms"
    awk -v g="$g" -v r="$r" 'BEGIN { printf "%.4f\n", g / r }' >>"$dir/ratio"
  done
  read -r gmin gmed < <(min_median <"$dir/game.ms")
  read -r rmin rmed < <(min_median <"$dir/replay.ms")
  read -r qmin qmed < <(min_median <"$dir/ratio")
  printf '%-16s %-22s %-22s %-18s %s\n' "$name" "$gmin / $gmed" "$rmin / $rmed" "$qmin / $qmed" "$quads" | tee -a "$summary"
done
