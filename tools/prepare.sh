# Shared by ./play, ./test and ./playtest: finds what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
    libasound2 libfontconfig1 fonts-liberation2 fonts-wqy-microhei)
screen_packages=(xvfb xauth xdotool)
# What most desktops have, with which SDL can look for a Wayland display: the tests start the game on such a machine.
wayland_packages=(libegl-mesa0 libwayland-client0 libwayland-egl1 libwayland-cursor0 libxkbcommon0)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs the Debian packages that are missing. On other systems the game itself names a library that it cannot load.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Abbrev} ${Package} ${Provides}\n' | grep '^ii' | tr ' ,' '\n\n')
    for package in "$@"; do
        # Newer releases have renamed two of them.
        grep -qxF -e "$package" -e "${package}t64" -e "${package%2}" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" != 0 ] && ! command -v sudo >/dev/null; then
        echo "Some system packages are missing. Run as root: apt-get install ${missing[*]}" >&2
        return 0
    fi
    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    if apt-cache show libasound2t64 >/dev/null 2>&1; then
        missing=("${missing[@]/%libasound2/libasound2t64}")
    fi
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed. Run as root: apt-get install ${missing[*]}" >&2
}

need_commands() {
    local name
    for name in "$@"; do
        command -v "$name" >/dev/null || fail "The command $name is missing: install it and try again."
    done
}

# Builds a project unless it is newer than every source, and sets $program to it. With a second argument, "precompiled",
# the code is compiled to machine code beforehand: the build takes longer and the game starts a second sooner.
build() {
    local project=$root/$1 name folder output
    name=$(basename "$1")
    folder=$root/artifacts/${2:-bin}/$name/release
    program=$folder/$name.dll
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: install it and try again."
    if [ -f "$folder/.built" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/*.props -newer "$folder/.built" -print -quit)" ]; then
        return
    fi

    [ -t 2 ] && echo "Building…" >&2
    if [ -z "${2:-}" ]; then
        output=$(dotnet build "$project" --verbosity quiet 2>&1) || fail "$output"
    elif ! dotnet publish "$project" --output "$folder" -p:PublishReadyToRun=true >/dev/null 2>&1; then
        # The precompiler is a package of its own, which not every machine can have.
        output=$(dotnet publish "$project" --output "$folder" --verbosity quiet 2>&1) || fail "$output"
    fi
    touch "$folder/.built"
}
