#!/usr/bin/env bash
# CPU per second of the busiest village in the real window under Xvfb at 60 fps, beside a bare raylib window
# drawing the same number of textured quads (the floor any game of this size pays).
# usage: bench/scripts/busiest-window.sh [SECONDS] [QUADS]   (defaults 20 and 850, the quads the village draws)
set -euo pipefail
seconds=${1:-20}; quads=${2:-850}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
source "$root/.ci/in-xvfb.sh"
dotnet build -c Release -v q -nologo "$root/bench/QuibVillage.BareWindow" >/dev/null
work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
bare="$root/bench/QuibVillage.BareWindow/bin/Release/net10.0/bare-window"
ticks=$(getconf CLK_TCK)

# CPU seconds the process spends over the measured stretch, after a settling time.
cpu_of() {
    local pid=$1 settle=$2 a b
    sleep "$settle"
    a=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    sleep "$seconds"
    b=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    awk -v a="$a" -v b="$b" -v t="$ticks" -v s="$seconds" 'BEGIN { printf "%.3f", (b - a) / t / s }'
}

# The busiest save: 139 Quibs (99 at home, about 40 out), automatic sending every 0.37 s, every building at
# its last tier, town level 5, fixed night.
bash "$here/village-save.sh" "$work/data" night busiest
frames=$(( (seconds + 28) * 60 ))
began=$(date +%s.%N)
"$game" --data-dir "$work/data" --frames "$frames" > "$work/game.log" 2>&1 &
pid=$!
id=$(timeout 60 xdotool search --sync --name '^Quib Village$' | head -n 1)
sleep 3
xdotool mousemove --window "$id" 270 795 mousedown 1 sleep 0.08 mouseup 1 # the menu's start
village=$(cpu_of "$pid" 20) # the road fills in about 15 s
wait "$pid"
rate=$(awk -v f="$frames" -v a="$began" -v b="$(date +%s.%N)" 'BEGIN { printf "%.1f", f / (b - a) }')

"$bare" --quads "$quads" > /dev/null 2>&1 &
pid=$!
floor=$(cpu_of "$pid" 5)
kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true

echo "busiest village:            $village CPU seconds per second ($frames frames at $rate frames per second, start-up included)"
echo "bare window, $quads quads:   $floor CPU seconds per second"
