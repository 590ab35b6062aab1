# Shared by ./run, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxss1 fonts-noto-color-emoji)
virtual_display_packages=(xvfb xauth xdotool imagemagick libxext6)

command -v dotnet >/dev/null || {
    echo "Please install the .NET 10 SDK." >&2
    exit 1
}

# Installs the Debian packages that are missing, or says which they are and fails. Does nothing on other systems.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}"
        "${as_root[@]}" apt-get update -qq
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Please run: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Runs a command, and shows its output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

# build PROJECT: for tests and tools.
build() {
    quietly dotnet build "$root/$1" -v quiet
}

# publish PROJECT: compiled ahead of time into artifacts/publish, which spares every start most of its compiling.
publish() {
    quietly dotnet publish "$root/$1" -v quiet -p:PublishReadyToRun=true
}

# Runs a command on a display of its own where there is Xvfb, else on the user's.
on_virtual_display() {
    if command -v xvfb-run >/dev/null; then
        xvfb-run -a -s "-screen 0 1920x1200x24" "$@"
    else
        "$@"
    fi
}
