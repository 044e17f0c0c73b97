# Shared by ./run, ./test and ./dev: finds what is missing, installs it where that is allowed, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
PATH=$PATH:/usr/games

say() { echo "$*" >&2; }
fail() { say "$*"; exit 1; }
has() { command -v "$1" >/dev/null; }

missing=()

# need_command COMMAND PACKAGE...
need_command() { has "$1" || missing+=("${@:2}"); }

# need_library FILE PACKAGE...
need_library() {
    [[ $OSTYPE == linux* ]] || return 0
    libraries=${libraries-$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)}
    [[ -z $libraries || $libraries == *"$1"* ]] || missing+=("${@:2}")
}

need_graphics() {
    need_library libGL.so.1 libgl1 libgl1-mesa-dri
    need_library libEGL.so.1 libegl1 libgl1-mesa-dri
    need_library libX11.so.6 libx11-6
    need_library libXext.so.6 libxext6
    need_library libXcursor.so.1 libxcursor1
    need_library libXi.so.6 libxi6
    need_library libXfixes.so.3 libxfixes3
    need_library libXrandr.so.2 libxrandr2
}

install_missing() {
    has dotnet || fail "Corvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    need_command npm npm
    ((${#missing[@]})) || return 0

    has apt-get || fail "Please install these (by their Debian names) and try again: ${missing[*]}"
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    if ((EUID != 0)); then
        say "Corvane needs to install: ${missing[*]}"
        has sudo && { sudo -n true 2>/dev/null || { [[ -t 0 ]] && sudo -v; }; } ||
            fail "Please run this as root and try again: apt-get install ${missing[*]}"
        as_root=(sudo "${as_root[@]}")
    fi

    say "Installing ${missing[*]} ..."
    quietly "${as_root[@]}" apt-get update || true
    quietly "${as_root[@]}" apt-get install -y --no-install-recommends "${missing[@]}" ||
        fail "Could not install: ${missing[*]}"
}

# Runs a command and shows its output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || { say "$output"; return 1; }
}

# Prints the path of a project's release build, building it first if any source is newer.
# Asking MSBuild would take seconds even when there is nothing to do.
# With a runtime identifier the project is published for that kind of machine instead.
built() {
    local project=$1 name=${1##*/} rid=${2-}
    local program=$root/artifacts/bin/$name/release/$name.dll stamp=$root/artifacts/$name.built
    local make=(dotnet build "$project" -c Release -v quiet)
    if [[ -n $rid ]]; then
        program=$root/artifacts/publish/$name/release_$rid/$name.dll stamp=$root/artifacts/$name-$rid.built
        make=(dotnet publish "$project" -c Release -r "$rid" -v quiet)
    fi
    if [[ ! -f $program || ! -f $stamp || -n $(changed_since "$stamp") ]]; then
        say "Building ..."
        mkdir -p "$root/artifacts" && touch "$stamp.next"
        (cd "$root" && quietly "${make[@]}") || fail "The build failed."
        mv "$stamp.next" "$stamp"
    fi
    echo "$program"
}

# Prints the path of the game as ./run starts it: compiled ahead for this machine where its kind is known.
game() {
    case $OSTYPE/$(uname -m) in
        linux*/x86_64) built src/Corvane.Desktop linux-x64 ;;
        linux*/aarch64) built src/Corvane.Desktop linux-arm64 ;;
        *) built src/Corvane.Desktop ;;
    esac
}

# Folders count too, because deleting a file shows only in its folder's time.
changed_since() {
    find "$root"/{src,tools,assets/package*.json,Directory.*,global.json} -newer "$1" -print -quit
}
