#!/usr/bin/env bash
# Builds and starts the game. `./run.sh --help` lists its options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prerequisites.sh"

require "${PLAY_PACKAGES[@]}"

# Its own intermediate files keep this build and the one for tests from undoing each other.
publish=(publish "$root/src/Gloam.Desktop" --configuration Release --use-current-runtime --no-self-contained
    --artifacts-path "$root/publish/build" --output "$root/publish/game")

# Code compiled ahead of time starts sooner and does not stall on its first use, but needs one more package.
echo "Building Gloam..." >&2
quietly "${publish[@]}" -p:PublishReadyToRun=true 2>/dev/null || quietly "${publish[@]}"

exec dotnet "$root/publish/game/Gloam.dll" "$@"
