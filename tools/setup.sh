# Sourced by ./play, ./check and ./dev: makes sure the machine can build and show the game.
# On Debian and Ubuntu it installs the system packages that are missing, and says so. A script that needs more names
# them in EXTRA_PACKAGES (the arguments of a sourced file are its caller's, such as ./play's --data DIR).

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "install ok installed" || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    echo "Installing system packages: ${missing[*]}" >&2
    local sudo=""
    [ "$(id -u)" -eq 0 ] || sudo="sudo"
    $sudo apt-get update -qq >&2 && DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >&2
}

# Fonts with Chinese glyphs, GL and sound libraries for the window; a virtual screen and a mouse driver for checks.
# shellcheck disable=SC2086
need_packages fonts-noto-cjk libgl1 libegl1 libgl1-mesa-dri libopenal1 ${EXTRA_PACKAGES:-}

if ! command -v dotnet >/dev/null; then
    echo "Eight Terms needs the .NET 10 SDK (dotnet); install it and try again." >&2
    exit 1
fi

build_game() {
    dotnet build "$root/EightTerms.slnx" -nologo -v quiet -clp:ErrorsOnly "$@"
}

desktop_dll="$root/artifacts/bin/Desktop/debug/EightTerms.dll"
dev_dll="$root/artifacts/bin/Dev/debug/EightTerms.Dev.dll"
