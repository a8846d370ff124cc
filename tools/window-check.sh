#!/usr/bin/env bash
# Plays the start of a life in the real window on a virtual screen with the real mouse and keyboard: the title's start
# button, character creation (a sex, a nickname typed, the story waited out, the welcome), one job week and one
# purchase in the furniture shop; then closes the game as a window manager would. After each part it checks the log
# and the prefs.json the game saved. Where each control is comes from the game itself: the same steps replayed with
# no window answer `where` for each control, in the 720×1280 picture, which is scaled to the window's size.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

# One step a line: the control to click (a handler, or "field" for the text field, followed by what to type into it;
# "twice" before a handler clicks it twice in one frame of the game) and the seconds the game is given afterwards. A
# line "check NAME" checks that part of the way.
steps='StartScene.real_start|3
s1_1.OpenNameScreen_Woman|1
field Mia|1
s1_1.NameSaveClick|34.5
s1_5.OK_select|3
check creation
scene_controll_2.btn_ptj|2
S2_4.btn_event_ptj|14
twice s2_5.result_panel_btn|2.5
check job
TutorialTalk.NextBtn|1
scene_controll_2.btn_shopping|2.5
s3_1.btn_ikea|1
s3_3.btn_bed 29|1
s3_7.btn_real_buy_yes|2
check purchase'

# The points, from a replay with no window that takes the same steps: the title's button works 9.5 s in.
script="wait 9.5"$'\n'
while IFS='|' read -r control seconds; do
    case "$control" in
        check*) continue ;;
        field*) script+="where field"$'\n'"type ${control#field }"$'\n' ;;
        twice*) script+="where ${control#twice }"$'\n'"tap ${control#twice }"$'\n' ;;
        *) script+="where $control"$'\n'"tap $control"$'\n' ;;
    esac
    script+="wait $seconds"$'\n'
done <<<"$steps"
answers=$(printf '%s' "$script" | dotnet "$root/artifacts/bin/Dev/debug/EightTerms.Dev.dll" replay -)
if grep -q '^error' <<<"$answers"; then
    echo "the steps do not play with no window:"; grep -n '^error' <<<"$answers"; exit 1
fi
# Each `where` answered "x y width height"; the other lines answered "ok".
points=$(grep -v '^ok$' <<<"$answers")
[ "$(wc -l <<<"$points")" -eq "$(grep -vc '^check' <<<"$steps")" ] || { echo "a control was not found: $answers"; exit 1; }

xvfb-run -a -s "-screen 0 1080x1920x24" bash -s "$root" "$data" "$steps" "$points" <<'INNER'
set -euo pipefail
root=$1 data=$2 steps=$3 points=$4
# A silent sound device, so that the sound is exercised without speakers.
export ALSOFT_DRIVERS=null
dotnet "$root/artifacts/bin/Desktop/debug/EightTerms.dll" --data "$data" >"$data/stdout" 2>"$data/stderr" &
pid=$!
fail() {
    echo "$1"
    tail -n 20 "$data"/*.log 2>/dev/null || true
    kill $pid 2>/dev/null || true
    exit 1
}
window=""
for _ in $(seq 80); do
    # Only a window that is shown: the toolkit may open and drop a hidden one first.
    window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -n 1 || true)
    [ -n "$window" ] && break
    sleep 0.25
done
[ -n "$window" ] || { cat "$data/stderr"; fail "the window did not open"; }
# The logos take about five seconds and the start button works four seconds into the title.
sleep 10.5
geometry=""
for _ in $(seq 20); do
    window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -n 1 || true)
    geometry=$(xdotool getwindowgeometry --shell "$window" 2>/dev/null || true)
    [ -n "$geometry" ] && break
    sleep 0.25
done
[ -n "$geometry" ] || fail "the window could not be measured"
eval "$geometry"

# A point of the 720×1280 picture on the screen: the window letterboxes the picture at the largest scale that fits.
on_screen() {
    awk -v w="$WIDTH" -v h="$HEIGHT" -v X="$X" -v Y="$Y" -v px="$1" -v py="$2" 'BEGIN {
        s = (w / 720 < h / 1280) ? w / 720 : h / 1280
        printf "%d %d\n", X + (w - 720 * s) / 2 + px * s, Y + (h - 1280 * s) / 2 + py * s }'
}

# What the game saved: an integer or a text of prefs.json, once the save has caught up (a change is written half a
# second after it is made).
saved() {
    sed -n "s/.*\"$1\": *\"\{0,1\}\([^\",}]*\)\"\{0,1\}.*/\1/p" "$data/prefs.json" | head -n 1
}
expect() {
    local key=$1 want=$2 got
    for _ in $(seq 12); do
        got=$(saved "$key" 2>/dev/null || true)
        [ "$got" = "$want" ] && return 0
        sleep 0.25
    done
    fail "prefs.json holds $key = '$got', not '$want'"
}
logged() {
    grep -q "$1" "$data"/*.log || fail "the log does not say '$1'"
}

money=""
n=0
while IFS='|' read -r control seconds; do
    case "$control" in
        "check creation")
            logged "scene char_select"; logged "scene newone"
            expect Nick Mia; expect Sex 1; expect s1_1 1; expect Grade 1; expect OneMonth 3; expect OneWeek 1
            # A new student's money is not written until it changes: none is nothing.
            money=$(saved final_money); money=${money:-0}
            echo "ok: creation by mouse and keyboard; the room opened with \$$money"
            continue ;;
        "check job")
            logged "scene ptj"; logged "scene newone"
            expect eventAlba 1; expect OneWeek 2
            earned=$(saved final_money)
            [ "$earned" -gt "$money" ] || fail "the job week paid nothing: $money, then $earned"
            echo "ok: a job week by mouse paid \$$((earned - money)), and its result clicked twice in one frame spent one week"
            money=$earned
            continue ;;
        "check purchase")
            logged "scene newone2"
            expect "bed_realnum\\[29\\]" 1; expect "s3_3.bed_static" 1
            expect final_money $((money - 10))
            echo "ok: the starter bed bought by mouse for \$10"
            continue ;;
    esac
    n=$((n + 1))
    read -r px py _ < <(sed -n "${n}p" <<<"$points")
    read -r x y < <(on_screen "$px" "$py")
    case "$control" in
        twice*)
            # Both clicks are made while the game is held still, as a stall holds it, so that they reach one frame.
            xdotool mousemove "$x" "$y" sleep 0.2
            kill -STOP $pid
            xdotool click --repeat 2 --delay 40 1 || true
            sleep 0.3
            kill -CONT $pid ;;
        *)
            # Held a moment, as a finger would, so that the game sees the press in a frame of its own.
            xdotool mousemove "$x" "$y" sleep 0.2 mousedown 1 sleep 0.15 mouseup 1 ;;
    esac
    case "$control" in
        field*) sleep 0.3; xdotool type --delay 120 "${control#field }" ;;
    esac
    sleep "$seconds"
done <<<"$steps"

kill -TERM $pid
code=0
wait $pid || code=$?
[ "$code" -eq 0 ] || { cat "$data/stderr"; echo "the game ended with $code"; exit 1; }
[ -s "$data/prefs.json" ] || { echo "the game saved nothing"; exit 1; }
echo "ok: the window opened, answered the mouse and the keyboard through creation, a job week and a purchase, and closed cleanly"
INNER
