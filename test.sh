#!/usr/bin/env bash
# Runs all tests. Arguments go to `dotnet test`, as in `./test.sh --filter Animator`.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prerequisites.sh"

require "${TEST_PACKAGES[@]}"
exec dotnet test "$root/Gloam.slnx" "$@"
