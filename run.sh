#!/usr/bin/env bash
# Builds and starts the game. `./run.sh --help` lists its options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prerequisites.sh"

require "${PLAY_PACKAGES[@]}"

echo "Building Gloam..." >&2
publish_for_play "$root/src/Gloam.Desktop" "$root/publish/build" "$root/publish/game"
exec dotnet "$root/publish/game/Gloam.dll" "$@"
