#!/usr/bin/env bash
# The busy village (about 40 gatherers out) by night, by night with the settings open over it, and by day,
# against the bare raylib window drawing 40 moving 64 x 64 quads, taken in turn under Xvfb, RUNS times.
# Prints CPU seconds per second (min / median / max) and each game's ratio to the bare window in the same run,
# and the window pixels the game's quads covered over its still layer and those its still layer was copied into,
# a drawn frame (its own account).
# usage: bench/scripts/busy-village.sh [RUNS] [SECONDS]   (defaults 5 and 8; needs xvfb-run, xdotool, sqlite3)
set -euo pipefail
runs=${1:-5}; seconds=${2:-8}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
source "$root/.ci/in-xvfb.sh"
dotnet build -c Release -v q -nologo "$root/bench/QuibVillage.BareWindow" >/dev/null
work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
cp -r "$(dirname "$game")" "$work/game"
game="$work/game/quib-village"
bare="$root/bench/QuibVillage.BareWindow/bin/Release/net10.0/bare-window"
ticks=$(getconf CLK_TCK)
fill=18 # the road fills within one 15 s trip
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
measure() { local a b; a=$(cpu_ticks "$1"); sleep "$seconds"; b=$(cpu_ticks "$1"); awk -v a="$a" -v b="$b" -v t="$ticks" -v s="$seconds" 'BEGIN { printf "%.4f\n", (b - a) / t / s }'; }
median() { sort -g | awk '{ v[NR] = $1 } END { if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
spread() { printf "%.3f / %.3f / %.3f" "$(sort -g "$1" | head -n 1)" "$(median < "$1")" "$(sort -g "$1" | tail -n 1)"; }

# One game in the busy village: $1 names the figure, $2 is night or day, $3 "settings" to open them first.
village() {
    local data="$work/data-$1-$i" pid id
    bash "$here/village-save.sh" "$data" "$2"
    QV_STATS=1 "$game" --data-dir "$data" --frames $(( (fill + seconds + 6) * 60 )) > "$work/log" 2>&1 & pid=$!
    id=$(timeout 60 xdotool search --sync --name '^Quib Village$' | head -n 1)
    sleep 3
    xdotool mousemove --window "$id" 270 795 mousedown 1 sleep 0.08 mouseup 1 # the menu's start
    if [ "${3:-}" = settings ]; then sleep 2; xdotool mousemove --window "$id" 492 37 mousedown 1 sleep 0.08 mouseup 1; fi
    sleep "$fill"
    measure "$pid" >> "$work/$1"
    wait "$pid" || true
    grep -o 'covered [0-9]* window pixels' "$work/log" | grep -o '[0-9]*' >> "$work/$1-pixels"
    grep -o 'copied into [0-9]* window pixels' "$work/log" | grep -o '[0-9]*' >> "$work/$1-copied"
}

for i in $(seq "$runs"); do
    village night night
    village popup night settings
    village day day
    "$bare" --quads 40 > /dev/null 2>&1 & pid=$!
    sleep 5; measure "$pid" >> "$work/bare"
    kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true
    for f in night popup day; do
        awk -v g="$(tail -n 1 "$work/$f")" -v b="$(tail -n 1 "$work/bare")" 'BEGIN { printf "%.3f\n", g / b }' >> "$work/$f-ratio"
    done
done
printf "%-36s %-24s %-24s %-16s %s\n" "" "CPU s/s min/median/max" "/ bare, same run" "pixels drawn" "pixels of the still layer copied in (medians, a drawn frame)"
for f in night popup day; do
    case $f in night) name="village by night" ;; popup) name="village by night, settings open" ;; day) name="village by day" ;; esac
    printf "%-36s %-24s %-24s %-16s %s\n" "$name" "$(spread "$work/$f")" "$(spread "$work/$f-ratio")" "$(median < "$work/$f-pixels")" "$(median < "$work/$f-copied")"
done
printf "%-36s %-24s\n" "bare window, 40 moving quads" "$(spread "$work/bare")"
