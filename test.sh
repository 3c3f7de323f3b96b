#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to "dotnet test", as in: ./test.sh --filter Records
set -eo pipefail
cd "$(dirname "$0")"
. tools/setup.sh

need_packages xvfb xdotool xkb-data "${GRAPHICS_PACKAGES[@]}"
need_programs Xvfb xdotool
build Zorbel.slnx

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test tests/Zorbel.Tests --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' "$@" || status=$?

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx"; }
passed=$(count passed)
echo "${passed:-0} passed, $(count failed) failed"

# A run in which no test ran is no success.
[ "${passed:-0}" -gt 0 ] || status=1
exit "$status"
