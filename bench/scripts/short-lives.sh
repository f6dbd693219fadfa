#!/usr/bin/env bash
# Many very short lives of the real game under Xvfb, several at once, to catch a crash at start or at exit
# (a worker still inside a native library while the window or the process is torn down).
# usage: bench/scripts/short-lives.sh [RUNS] [AT_ONCE]      (defaults 200 and 8; needs xvfb-run, sqlite3)
# Each run picks a frame limit of 1, 2, 5 or 30, the menu or a village under way, with or without a screenshot.
# Prints one line per run that did not end with 0 (its exit code, 139 for a segmentation fault, and the last
# lines it printed), then the counts of exit codes; the exit status is 1 when any run failed.
set -euo pipefail
runs=${1:-200}; at_once=${2:-8}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
source "$root/.ci/in-xvfb.sh"
work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
cp -r "$(dirname "$game")" "$work/game"
bash "$here/village-save.sh" "$work/village"

one() { # run number, frames, menu|village, 0|1 for a screenshot
    local dir="$work/run-$1" args
    mkdir -p "$dir"
    if [ "$3" = village ]; then cp "$work/village/save.db" "$dir/"; fi
    args=(--data-dir "$dir" --frames "$2")
    if [ "$4" = 1 ]; then args+=(--screenshot "$dir/shot.png"); fi
    local code=0
    timeout 60 "$work/game/quib-village" "${args[@]}" > "$dir/log" 2>&1 || code=$?
    echo "$code" > "$dir/code"
    if [ "$code" != 0 ]; then echo "run $1 ($2 frames, $3, screenshot $4) ended with $code: $(tail -n 3 "$dir/log" | tr '\n' ' ')"; fi
}
export -f one; export work
frames=(1 2 5 30); scenes=(menu village)
for i in $(seq 1 "$runs"); do
    echo "$i ${frames[RANDOM % 4]} ${scenes[RANDOM % 2]} $(( RANDOM % 2 ))"
done | xargs -P "$at_once" -L 1 bash -c 'one "$@"' _
echo "exit codes: $(cat "$work"/run-*/code | sort | uniq -c | awk '{ printf "%s x%s  ", $2, $1 }')"
! grep -qv '^0$' "$work"/run-*/code
