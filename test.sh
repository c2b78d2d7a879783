#!/usr/bin/env bash
# Builds with warnings as errors, checks the formatting and runs every test, those in a real window among them.
# Options go to the test runner, for example: ./test.sh -class '*WalletTests'
set -eo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

need_dotnet
need_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet build -c Release -warnaserror

status=0
dotnet format --verify-no-changes --no-restore || { echo "The formatting is off; run: dotnet format" >&2; status=1; }

results=artifacts/test-results.xml
rm -f "$results"
dotnet artifacts/bin/Crustworks.Tests/release/Crustworks.Tests.dll -noColor -result-xml "$results" "$@" || status=1

count() { grep -o '<assembly [^>]*' "$results" | grep -o " $1=\"[0-9]*\"" | tr -dc 0-9; }
if ! passed=$(count passed) || ! failed=$(count failed); then
  echo "The test run ended without results." >&2
  exit 1
fi
echo "$passed passed, $failed failed"
[ "$passed" -gt 0 ] && exit $status
