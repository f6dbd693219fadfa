# Sourced first by the scripts that play the real window, CI's and the benchmarks': runs the sourcing script again
# inside Xvfb and builds the game in Release, leaving `root` (the repository) and `game` (the built program).
# The screen is one on which a first window takes 540 x 960 (the largest 9:16 size within 88 % of its height), the
# size the scripts' clicks are written for; a script that needs another server sets `xvfb_args` before sourcing.
# Source it before any cd, so that the script's own name still leads back to it.
xvfb_args=${xvfb_args:-"-screen 0 1280x1100x24"}
if [ -z "${QV_IN_XVFB:-}" ]; then
    exec env QV_IN_XVFB=1 xvfb-run -a -s "$xvfb_args" bash "$0" "$@"
fi
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
build_log=$(dotnet build -c Release -v q -nologo "$root/src/QuibVillage.Desktop" 2>&1) || { printf '%s\n' "$build_log" >&2; exit 1; }
game=$root/src/QuibVillage.Desktop/bin/Release/net10.0/quib-village
