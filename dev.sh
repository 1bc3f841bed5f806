#!/usr/bin/env bash
# Builds and runs the workshop: shots, bench, soak and monkey. `./dev.sh --help` lists them.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prerequisites.sh"

require "${PLAY_PACKAGES[@]}"
quietly build "$root/tools/Gloam.Workshop"
exec dotnet "$root/tools/Gloam.Workshop/bin/Debug/net10.0/Gloam.Workshop.dll" "$@"
