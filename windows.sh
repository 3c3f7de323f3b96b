#!/usr/bin/env bash
# Publishes the Windows build and plays it under Wine on a virtual screen, against the sandbox: from the splash screen to standing in
# the village. It ends with a screenshot, artifacts/wine/village.png. Run it by hand; the tests do not.
set -eo pipefail
cd "$(dirname "$0")"
. tools/setup.sh

# Debian's wine64 runs the 64-bit build alone: its 32-bit half, wine32, is not needed, whatever "wine" says about it at each start.
need_packages wine wine64 xvfb xdotool xkb-data netpbm
need_programs wine wineboot wineserver winepath Xvfb xdotool xwdtopnm pnmtopng

out=$PWD/artifacts/wine
sandbox=artifacts/bin/Zorbel.Sandbox/release/Zorbel.Sandbox.dll
rm -rf "$out"
mkdir -p "$out/data" "$out/screen"

echo "Publishing for Windows..."
output=$(dotnet publish src/Zorbel -c Release -r win-x64 --self-contained -o artifacts/windows --verbosity quiet 2>&1) || {
    echo "$output" >&2
    exit 1
}
build tools/Zorbel.Sandbox -c Release

# A Wine of the script's own, set up without the offers to install Wine's .NET Framework and browser engine, which the build needs not.
# It stands outside the repository, since its drive Z: is a link to the root folder, which tools that walk artifacts/ would follow.
WINEPREFIX=$(mktemp -d "${TMPDIR:-/tmp}/zorbel-wine-XXXXXX")
export WINEPREFIX WINEDEBUG=-all
trap 'rm -rf "$WINEPREFIX"' EXIT
echo "Setting up Wine..."
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >"$out/wineboot.log" 2>&1
# Until this Wine has ended, its programs would share a desktop without a screen.
wineserver -w

pids=()
# Ends what this script started, the game first; Wine's own helpers then end by themselves, and its folder goes.
finish() {
    local pid
    for pid in "${pids[@]}"; do
        kill "$pid" 2>/dev/null || true
        wait "$pid" 2>/dev/null || true
        [ "$pid" != "${pids[0]}" ] || timeout 30 wineserver -w || true
    done
    rm -rf "$WINEPREFIX"
}
trap finish EXIT

# A sandbox on a free loopback port.
dotnet "$sandbox" --port 0 --quiet >"$out/sandbox.log" 2>&1 &
pids=($! "${pids[@]}")
until grep -q 'Sandbox ready' "$out/sandbox.log"; do
    kill -0 "${pids[0]}" 2>/dev/null || { cat "$out/sandbox.log" >&2; exit 1; }
    sleep 0.1
done
at=$(sed -n 's/^Sandbox ready on \([0-9.:]*\),.*/\1/p' "$out/sandbox.log")

# A screen of the window's size, with no window manager. Xvfb writes its display's number, and keeps the pixels in a file.
Xvfb -displayfd 3 -screen 0 1024x600x24 -fbdir "$out/screen" -nolisten tcp -noreset -nocursor 3>"$out/display" 2>"$out/xvfb.log" &
pids=($! "${pids[@]}")
until [ -s "$out/display" ]; do
    kill -0 "${pids[0]}" 2>/dev/null || { cat "$out/xvfb.log" >&2; exit 1; }
    sleep 0.1
done
export DISPLAY=:$(cat "$out/display") LC_ALL=C.UTF-8

# Without DOTNET_EnableWriteXorExecute=0, the runtime stops with an internal error soon after connecting under Debian's Wine 8.
# Wine's own mscoree.dll stays enabled here: Wine loads the build's IL-only assemblies through it. The log of received and sent
# messages tells each step when the one before it has had its effect. A crash ends the game instead of waiting in Wine's debugger.
log=$out/client.log
echo "Starting the game under Wine on display $DISPLAY..."
: >"$log"
DOTNET_EnableWriteXorExecute=0 WINEDLLOVERRIDES="winedbg.exe=d" SDL_AUDIO_DRIVER=dummy ZORBEL_DEBUGLOG=true \
    ZORBEL_DATAFOLDER=$(winepath -w "$out/data") \
    ZORBEL_SERVERLIST="Indonesia:$at:2:0:0,English:$at:1:0:0,Tiếng Việt:$at:0:0:0,1,1" \
    wine artifacts/windows/Zorbel.exe >"$log" 2>&1 &
pids=($! "${pids[@]}")

# The game's log, whose lines end in CR LF, has a line with these words.
logged() { grep -qwF -- "$1" "$log"; }

# Fails, with the end of the log, once the game has ended or three minutes have passed since the step began.
give_up_on() {
    kill -0 "${pids[0]}" 2>/dev/null && [ $((SECONDS - $2)) -le 180 ] && return 0
    tail -n 30 "$log" >&2
    echo "Waited in vain for $1." >&2
    exit 1
}

until_logged() {
    local start=$SECONDS
    until logged "$1"; do
        give_up_on "$2" "$start"
        sleep 0.1
    done
}

# Gives the input until the log shows its effect, each time waiting half a second longer, for its target may not be up yet.
repeat() {
    local input=$1 start=$SECONDS tries=0 waited
    until logged "$2"; do
        give_up_on "$3" "$start"
        $input
        tries=$((tries + 1))
        for ((waited = 0; waited < 5 * tries; waited++)); do
            logged "$2" && return 0
            sleep 0.1
        done
    done
}

# Screen pixels: the game's pixels, doubled.
click() { xdotool mousemove "$1" "$2" click 1; }
# GLOBAL, then English, which the list puts where GLOBAL was: a click that comes while the splash screen is still up is lost, and
# one spot clicked until the game connects can choose no other server. A second spot would be VIỆT NAM's once a click is lost.
choose_server() { click 588 294; }
new_game() { click 511 291; }
name_character() {
    click 511 91
    xdotool key --delay 60 BackSpace BackSpace BackSpace BackSpace BackSpace
    xdotool type --delay 60 -- whyhw
    xdotool key --delay 60 Return
}

until_logged 'The first picture is on screen' "the splash screen"
xdotool windowfocus --sync "$(xdotool search --onlyvisible --name '^Zorbel$')"
repeat choose_server 'connecting' "the English server"
echo "Downloading the server's data, then starting a new game; pictures arrive one by one, as the game first needs each..."
repeat new_game 'SEND MSG: -101' "quick play"           # the quick-play login
until_logged '[READ] cmd= 2' "the character screen"     # the server asks for a character
repeat name_character 'SEND MSG: -39' "the village"     # the map has loaded
sleep 5

xwdtopnm "$out/screen/Xvfb_screen0" 2>/dev/null | pnmtopng >"$out/village.png"
echo "In the village under Wine: $out/village.png"
