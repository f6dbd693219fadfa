#!/usr/bin/env bash
# What the busy village costs while another window has the focus, for each choice of the settings' "When in
# the background" entry, under Xvfb: in each run one game plays the busy save by night, CPU seconds per
# second are read for SECONDS with its window focused and then for SECONDS with a small other window focused,
# so each pair is taken in the same process a moment apart.
# usage: bench/scripts/background.sh [RUNS] [SECONDS]   (defaults 5 and 10; needs xvfb-run, xdotool, xmessage, sqlite3)
set -euo pipefail
runs=${1:-5}; seconds=${2:-10}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
source "$root/.ci/in-xvfb.sh"
work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
cp -r "$(dirname "$game")" "$work/game"
game="$work/game/quib-village"
ticks=$(getconf CLK_TCK)
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
rate() { awk -v a="$1" -v b="$2" -v t="$ticks" -v s="$seconds" 'BEGIN { printf "%.4f", (b - a) / t / s }'; }
median() { sort -g | awk '{ v[NR] = $1 } END { if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
spread() { sort -g "$1" | awk '{ v[NR] = $1 } END { printf "%.3f / ", v[1] } '; median < "$1" | awk '{ printf "%.3f / ", $1 }'; sort -g "$1" | tail -n 1 | awk '{ printf "%.3f", $1 }'; }

for mode in 0 1 2; do # light, full speed, paused: the values of the saved key
    for i in $(seq "$runs"); do
        data="$work/data-$mode-$i"
        bash "$here/village-save.sh" "$data" night
        sqlite3 "$data/save.db" "INSERT OR REPLACE INTO saved_values VALUES ('backgroundMode', 0, $mode);"
        "$game" --data-dir "$data" --frames $(( (32 + 2 * seconds) * 60 )) > "$work/log" 2>&1 & pid=$!
        id=$(timeout 60 xdotool search --sync --name '^Quib Village$' | head -n 1)
        sleep 3
        xdotool mousemove --window "$id" 270 795 mousedown 1 sleep 0.08 mouseup 1 # the menu's start
        xdotool windowfocus --sync "$id"
        sleep 18 # the road fills within one 15 s trip
        a=$(cpu_ticks "$pid"); sleep "$seconds"; b=$(cpu_ticks "$pid")
        xmessage -name holder "another window" > /dev/null 2>&1 & holder=$!
        hid=$(timeout 30 xdotool search --sync --classname "^holder$" | head -n 1)
        xdotool windowfocus --sync "$hid"
        sleep 1
        c=$(cpu_ticks "$pid"); sleep "$seconds"; d=$(cpu_ticks "$pid")
        kill "$holder" 2>/dev/null || true; wait "$holder" 2>/dev/null || true
        kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true
        focused=$(rate "$a" "$b"); unfocused=$(rate "$c" "$d")
        echo "$focused" >> "$work/focused-$mode"; echo "$unfocused" >> "$work/unfocused-$mode"
        awk -v f="$focused" -v u="$unfocused" 'BEGIN { printf "%.3f\n", u / f }' >> "$work/ratio-$mode"
    done
done
printf "%-12s %-24s %-24s %s\n" "" "focused min/median/max" "unfocused min/median/max" "unfocused / focused"
names=(light "full speed" paused)
for mode in 0 1 2; do
    printf "%-12s %-24s %-24s %s\n" "${names[$mode]}" "$(spread "$work/focused-$mode")" "$(spread "$work/unfocused-$mode")" "$(spread "$work/ratio-$mode")"
done
