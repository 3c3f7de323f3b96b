#!/usr/bin/env bash
# Builds the game and opens it against the sandbox server, in a data folder of its own.
# With --client-only it runs the client alone, with the user's settings; further arguments go to the client.
set -eo pipefail
cd "$(dirname "$0")"
. tools/setup.sh

client=artifacts/bin/Zorbel/release/Zorbel.dll
sandbox=artifacts/bin/Zorbel.Sandbox/release/Zorbel.Sandbox.dll

if [ $# -gt 0 ] && [ "$1" != --client-only ]; then
    echo "Usage: ./play.sh [--client-only]" >&2
    exit 2
fi

# The desktop may do without some of these, so a missing one is named and the game is tried all the same.
need_packages "${GRAPHICS_PACKAGES[@]}" || true
echo "Building..."
build src/Zorbel -c Release

if [ "$1" = --client-only ]; then
    exec dotnet "$client" "${@:2}"
fi

build tools/Zorbel.Sandbox -c Release
export ZORBEL_DATAFOLDER=${ZORBEL_DATAFOLDER:-$PWD/artifacts/play}
mkdir -p "$ZORBEL_DATAFOLDER"
log=$ZORBEL_DATAFOLDER/sandbox.log

# The usual port, so that a client with the default settings finds this sandbox too.
port=${SANDBOX_PORT:-14405}
: >"$log"
dotnet "$sandbox" --port "$port" >>"$log" 2>&1 &
server=$!
trap 'kill $(jobs -p) 2>/dev/null || true; wait' EXIT
until grep -q 'Sandbox ready' "$log"; do
    if ! kill -0 "$server" 2>/dev/null; then
        cat "$log" >&2
        echo "The sandbox did not start. Set SANDBOX_PORT to try another port." >&2
        exit 1
    fi
    sleep 0.1
done

at=127.0.0.1:$port
export ZORBEL_SERVERLIST="Tiếng Việt:$at:0:0:0,English:$at:1:0:0,Indonesia:$at:2:0:0,1,1"
ZORBEL_SERVERWEB=$(sed -n 's/^Sandbox ready.* donations at //p' "$log")
export ZORBEL_SERVERWEB ZORBEL_BANKNAME="Sandbox (not a bank)" ZORBEL_BANKACCOUNTNUMBER=0000-PAYS-NOBODY ZORBEL_BANKACCOUNTHOLDER=NOBODY

# In the background, so that the game also ends when this script is told to.
dotnet "$client" &
wait $!
