#!/usr/bin/env bash
# Builds and runs the workshop: shots, bench, soak and monkey. `./dev.sh --help` lists them.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prerequisites.sh"

require "${PLAY_PACKAGES[@]}"

if [[ ${1-} == bench ]]; then
    echo "Measuring the build that run.sh gives players: Release, compiled ahead of time." >&2
    publish_for_play "$root/tools/Gloam.Workshop" "$root/publish/build" "$root/publish/workshop"
    exec dotnet "$root/publish/workshop/Gloam.Workshop.dll" "$@"
fi

quietly build "$root/tools/Gloam.Workshop"
exec dotnet "$root/tools/Gloam.Workshop/bin/Debug/net10.0/Gloam.Workshop.dll" "$@"
