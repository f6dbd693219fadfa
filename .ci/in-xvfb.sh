# Sourced first by the scripts that play the real window: runs the script again inside Xvfb, on a screen where a
# first window opens at 540 x 960 (the size the scripts' clicks are written for), and builds the game in Release.
# The sourcing script sets `root` to the repository first.
if [ -z "${QV_IN_XVFB:-}" ]; then
    exec env QV_IN_XVFB=1 xvfb-run -a -s "-screen 0 1280x1100x24" bash "$0" "$@"
fi
dotnet build -c Release -v q -nologo "$root/src/QuibVillage.Desktop" >/dev/null
