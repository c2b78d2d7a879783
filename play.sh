#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prerequisites.sh"

need_dotnet
need_packages "${GAME_PACKAGES[@]}"

echo "Building Crustworks..." >&2
if ! output=$(cd "$root" && dotnet build src/desktop -c Release 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Crustworks.Desktop/release/crustworks.dll" "$@"
