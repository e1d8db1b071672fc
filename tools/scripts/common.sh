# Shared by ./play, ./test and ./drive. Everything here prints to standard error only.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Sunny Lane needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }

# The built program finds the runtime by this, wherever the SDK was unpacked.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# What drawing and text need.
drawing_packages=(libfontconfig1 fonts-quicksand fonts-wqy-microhei)
# What the window needs besides, and what running it without a display needs.
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libgl1 libgl1-mesa-dri libglx-mesa0)
virtual_display_packages=(xvfb xauth xdotool)

# need PACKAGE...: installs what is missing on Debian and its kin. Anywhere else it names it and goes on.
need() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null; then
        echo "If something is missing, install your system's equivalents of: $*" >&2
        return 0
    fi
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq || true; } >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install ${missing[*]}; going on without." >&2
}

# build_once STAMP COMMAND...: runs a dotnet command unless no source has changed since it last succeeded.
build_once() {
    local stamp="$root/artifacts/$1.stamp" output
    shift
    # What a build writes itself does not count as a change; and two scripts may build at once.
    if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,Directory.*.props} \( -name obj -o -name bin \) -prune -o -newer "$stamp" -print -quit)" ]; then
        return 0
    fi
    mkdir -p "$root/artifacts" && touch "$stamp.new.$$"
    output=$(dotnet "$@" -c Release -v quiet 2>&1) || { rm -f "$stamp.new.$$"; echo "$output" | sort -u >&2; exit 1; }
    mv "$stamp.new.$$" "$stamp"
}

# Compiles the game ahead of time into artifacts/play, so that it starts quickly.
build_game() {
    build_once play publish "$root/src/Desktop" -p:PublishReadyToRun=true -o "$root/artifacts/play"
}
