#!/usr/bin/env bash
# The real game against a bare Raylib-cs window that only clears, side by side in one run under Xvfb:
#   1. a 60-frame run: wall time, CPU time and peak memory of the whole process (min/median/max of RUNS, in turn);
#   2. CPU seconds per second of the idle menu, once its opening animation is over;
#   3. CPU seconds per second of the village with about 40 gatherers out (a save of a game under way),
#      against the bare window and against the bare window drawing 40 textured quads a frame;
#   4. the game's own account of its slowest frames: the first one, and the village's first second.
# Every figure is min/median/max of RUNS rounds, each round taking the programs in turn.
# usage: bench/scripts/versus-bare-window.sh [RUNS]     (needs xvfb-run, xdotool, sqlite3 and GNU time)
set -euo pipefail
runs=${1:-5}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
source "$root/.ci/in-xvfb.sh"
dotnet build -c Release -v q -nologo "$root/bench/QuibVillage.BareWindow" >/dev/null
bare="$root/bench/QuibVillage.BareWindow/bin/Release/net10.0/bare-window"
work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
ticks_per_second=$(getconf CLK_TCK)

# Runs a command to its end; appends "wall cpu peak_mib" to the file $1.
timed() {
    local into=$1; shift
    /usr/bin/time -f "%e %U %S %M" -o "$work/time" "$@" > "$work/last.log" 2>&1 || { cat "$work/last.log" >&2; exit 1; }
    awk '{ printf "%.3f %.3f %.1f\n", $1, $2 + $3, $4 / 1024 }' "$work/time" >> "$into"
}
# min/median/max of column $2 of the file $1.
spread() { awk -v c="$2" '{ print $c }' "$1" | sort -g | awk '{ v[NR] = $1 } END { printf "%s/%s/%s", v[1], v[int((NR + 1) / 2)], v[NR] }'; }
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
# CPU seconds per second of the running process $1, over $3 seconds after $2 seconds.
cpu_rate() {
    sleep "$2"
    local before after; before=$(cpu_ticks "$1"); sleep "$3"; after=$(cpu_ticks "$1")
    awk -v a="$before" -v b="$after" -v t="$ticks_per_second" -v s="$3" 'BEGIN { printf "%.4f\n", (b - a) / t / s }'
}
stop() { kill "$1" 2>/dev/null || true; wait "$1" 2>/dev/null || true; }
enter_village() {
    local id; id=$(timeout 60 xdotool search --sync --name '^Quib Village$' | head -n 1)
    sleep 3
    xdotool mousemove --window "$id" 270 795 mousedown 1 sleep 0.08 mouseup 1 # the start button
}

echo "== 60-frame runs, $runs each, in turn"
for i in $(seq "$runs"); do
    QV_STATS=1 timed "$work/game60" "$game" --data-dir "$work/d60-$i" --frames 60
    grep -o 'after the first ([0-9.]* ms)' "$work/last.log" | grep -o '[0-9.]*' >> "$work/first"
    timed "$work/bare60" "$bare" --frames 60
done
printf "%-6s %-20s %-20s %-20s\n" "" "wall s" "cpu s" "peak MiB   (min/median/max)"
printf "%-6s %-20s %-20s %-20s\n" game "$(spread "$work/game60" 1)" "$(spread "$work/game60" 2)" "$(spread "$work/game60" 3)"
printf "%-6s %-20s %-20s %-20s\n" bare "$(spread "$work/bare60" 1)" "$(spread "$work/bare60" 2)" "$(spread "$work/bare60" 3)"
paste -d' ' "$work/game60" "$work/bare60" > "$work/pairs"
awk '{ print $3 - $6 }' "$work/pairs" > "$work/over"
echo "game's peak over the bare window's, pair by pair: $(spread "$work/over" 1) MiB"
echo "game's first frame: $(spread "$work/first" 1) ms"

echo "== CPU seconds per second, $runs runs each, in turn (10 s measured)"
for i in $(seq "$runs"); do
    "$game" --data-dir "$work/menu-$i" > /dev/null 2>&1 & pid=$!
    cpu_rate "$pid" 6 10 >> "$work/menu"; stop "$pid"
    "$bare" > /dev/null 2>&1 & pid=$!
    cpu_rate "$pid" 6 10 >> "$work/bare"; stop "$pid"
    bash "$here/village-save.sh" "$work/village-$i"
    QV_STATS=1 "$game" --data-dir "$work/village-$i" --frames 2400 > "$work/village-$i.log" 2>&1 & pid=$!
    enter_village
    # The road fills within one 15 s trip.
    cpu_rate "$pid" 20 10 >> "$work/village"; wait "$pid"
    grep -o 'first second of MainScene: [0-9.]* ms' "$work/village-$i.log" | grep -o '[0-9.]* ms' | grep -o '[0-9.]*' >> "$work/village-first"
    "$bare" --quads 40 > /dev/null 2>&1 & pid=$!
    cpu_rate "$pid" 6 10 >> "$work/bare40"; stop "$pid"
done
printf "%-34s %s\n" "" "CPU s/s (min/median/max)"
printf "%-34s %s\n" "idle menu" "$(spread "$work/menu" 1)"
printf "%-34s %s\n" "village, about 40 gatherers out" "$(spread "$work/village" 1)"
printf "%-34s %s\n" "bare window" "$(spread "$work/bare" 1)"
printf "%-34s %s\n" "bare window, 40 quads a frame" "$(spread "$work/bare40" 1)"
# Ratios round by round: each game run against the bare window runs of its own round.
paste -d' ' "$work/menu" "$work/village" "$work/bare" "$work/bare40" > "$work/rounds"
awk '{ printf "%.2f %.2f %.2f\n", $1 / $3, $2 / $3, $2 / $4 }' "$work/rounds" > "$work/ratios"
echo "menu / bare: $(spread "$work/ratios" 1); village / bare: $(spread "$work/ratios" 2); village / bare with 40 quads: $(spread "$work/ratios" 3)"
echo "village's slowest frame in its first second: $(spread "$work/village-first" 1) ms"
