# shellcheck shell=bash
# Shared by run.sh, test.sh and dev.sh: checks for the .NET SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1
export DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL with a software fallback, the X and sound libraries that SDL loads at run time, and the fonts.
PLAY_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    'libasound2t64|libasound2' libfontconfig1 fonts-inter fonts-wqy-microhei)
# A private display, a hand to work it and a way to take its picture.
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool imagemagick)

# Installs those of the named Debian packages that are absent. Other systems are left alone.
# One that was renamed between releases is written 'new|old'.
require() {
    if ! command -v dotnet >/dev/null; then
        echo "Gloam needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
    command -v apt-get >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        is_installed "${package%|*}" || is_installed "${package#*|}" || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    echo "Installing missing packages: ${missing[*]#*|}" >&2
    install_packages "${missing[@]}" >&2 || echo "Could not install them; going on without." >&2
}

is_installed() {
    [[ $(dpkg-query -W -f '${Status}\n' "$1" 2>/dev/null) == *' ok installed'* ]]
}

install_packages() {
    local package names=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    ((EUID == 0)) || apt=(sudo "${apt[@]}")

    # One unreachable source fails the update, and the packages may still be had from the others.
    "${apt[@]}" update || true
    for package in "$@"; do
        if [[ -n $(apt-cache show "${package%|*}" 2>/dev/null) ]]; then
            names+=("${package%|*}")
        else
            names+=("${package#*|}")
        fi
    done
    "${apt[@]}" install -y --no-install-recommends "${names[@]}"
}

# Runs a dotnet command and prints its output only if it fails, which keeps standard output for the program.
quietly() {
    local output
    if ! output=$(dotnet "$@" --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
}

# Builds a project as players run it: publish_for_play PROJECT INTERMEDIATE_DIRECTORY OUTPUT_DIRECTORY.
# Its own intermediate files keep this build and the one for tests from undoing each other.
publish_for_play() {
    local publish=(publish "$1" --configuration Release --use-current-runtime --no-self-contained
        --artifacts-path "$2" --output "$3")

    # Code compiled ahead of time starts sooner and does not stall on its first use, but needs one more package.
    quietly "${publish[@]}" -p:PublishReadyToRun=true 2>/dev/null && return
    quietly "${publish[@]}" && echo "Could not compile ahead of time, so starting and loading will be slower." >&2
}
