#!/usr/bin/env bash
# Opens the real window on a virtual screen, waits for the title, clicks its start button with the mouse, and closes
# the game as a window manager would. Passes when the click reached character creation and the game saved and ended cleanly.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

xvfb-run -a -s "-screen 0 1080x1920x24" bash -s "$root" "$data" <<'INNER'
set -euo pipefail
root=$1 data=$2
# A silent sound device, so that the sound is exercised without speakers.
export ALSOFT_DRIVERS=null
dotnet "$root/artifacts/bin/Desktop/debug/EightTerms.dll" --data "$data" >"$data/stdout" 2>"$data/stderr" &
pid=$!
window=""
for _ in $(seq 80); do
    # Only a window that is shown: the toolkit may open and drop a hidden one first.
    window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -n 1 || true)
    [ -n "$window" ] && break
    sleep 0.25
done
[ -n "$window" ] || { echo "the window did not open"; cat "$data/stderr"; kill $pid; exit 1; }
# The logos take about five seconds and the start button works four seconds into the title.
sleep 10.5
geometry=""
for _ in $(seq 20); do
    window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -n 1 || true)
    geometry=$(xdotool getwindowgeometry --shell "$window" 2>/dev/null || true)
    [ -n "$geometry" ] && break
    sleep 0.25
done
[ -n "$geometry" ] || { echo "the window could not be measured"; kill $pid; exit 1; }
eval "$geometry"
# The start button sits at 360, 1210 of the 720×1280 picture, which the window letterboxes.
read -r x y < <(awk -v w="$WIDTH" -v h="$HEIGHT" -v X="$X" -v Y="$Y" 'BEGIN {
    s = (w / 720 < h / 1280) ? w / 720 : h / 1280
    printf "%d %d\n", X + (w - 720 * s) / 2 + 360 * s, Y + (h - 1280 * s) / 2 + 1210 * s }')
# Held a moment, as a finger would, so that the game sees the press in a frame of its own.
xdotool mousemove "$x" "$y" sleep 0.2 mousedown 1 sleep 0.15 mouseup 1
sleep 3
kill -TERM $pid
code=0
wait $pid || code=$?
[ "$code" -eq 0 ] || { echo "the game ended with $code"; cat "$data/stderr"; exit 1; }
grep -q "scene char_select" "$data"/*.log || { echo "the click did not reach character creation"; tail -n 20 "$data"/*.log; exit 1; }
[ -s "$data/prefs.json" ] || { echo "the game saved nothing"; exit 1; }
echo "ok: the window opened, the title answered the mouse, and the game closed cleanly"
INNER
