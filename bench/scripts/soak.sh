#!/usr/bin/env bash
# A long session of the real game in the busiest village by night under Xvfb, sampling its resident memory; every
# minute a room is opened (the six buildings in turn) and closed again 20 s later with Esc.
# usage: bench/scripts/soak.sh MINUTES OUT.csv      (run from anywhere; needs xvfb-run, xdotool, sqlite3)
# OUT.csv gets "seconds,rss_kib" every 30 s; the last line printed is the growth after the first five minutes.
set -euo pipefail
minutes=${1:?minutes}; out=${2:?output csv}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
source "$root/.ci/in-xvfb.sh"
work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
# A copy, so that building again during the hour does not change the program under test.
cp -r "$(dirname "$game")" "$work/game"
game="$work/game/quib-village"
bash "$here/village-save.sh" "$work/data" night busiest
"$game" --data-dir "$work/data" --frames $(( (minutes * 60 + 30) * 60 )) > "$work/game.log" 2>&1 &
pid=$!
id=$(timeout 60 xdotool search --sync --name '^Quib Village$' | head -n 1)
sleep 3
# The menu's start button, in window pixels of the 540 x 960 window.
xdotool mousemove --window "$id" 270 795 mousedown 1 sleep 0.08 mouseup 1
# The six buildings, in window pixels.
rooms=("90 344" "270 344" "450 344" "90 482" "270 482" "450 482")
echo "seconds,rss_kib" > "$out"
start=$(date +%s)
sample=0; opens=10; room=0
while kill -0 "$pid" 2>/dev/null; do
    elapsed=$(( $(date +%s) - start ))
    if [ "$elapsed" -ge "$sample" ]; then
        rss=$(awk '/^VmRSS/ { print $2 }' "/proc/$pid/status" 2>/dev/null || true)
        [ -n "$rss" ] && echo "$elapsed,$rss" >> "$out"
        sample=$(( sample + 30 ))
    fi
    [ "$elapsed" -ge $(( minutes * 60 )) ] && break
    if [ "$elapsed" -ge "$opens" ]; then
        read -r x y <<< "${rooms[$(( room % 6 ))]}"
        xdotool mousemove --window "$id" "$x" "$y" mousedown 1 sleep 0.08 mouseup 1
        sleep 20
        xdotool key Escape
        opens=$(( opens + 60 )); room=$(( room + 1 ))
    fi
    sleep 1
done
kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true
awk -F, 'NR > 1 && $1 >= 300 && !base { base = $2 } NR > 1 { last = $2; t = $1 }
    END { if (base) printf "resident memory after 5 min: %.1f MiB, at %d min: %.1f MiB, growth %.2f MiB\n", base / 1024, t / 60, last / 1024, (last - base) / 1024 }' "$out"
