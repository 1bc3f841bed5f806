#!/usr/bin/env bash
# Builds and starts the game. `./run.sh --help` lists its options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prerequisites.sh"

require "${PLAY_PACKAGES[@]}"
echo "Building Gloam..." >&2
build "$root/src/Gloam.Desktop" --configuration Release
exec dotnet "$root/src/Gloam.Desktop/bin/Release/net10.0/Gloam.dll" "$@"
