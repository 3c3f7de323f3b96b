# Set-up shared by play.sh, test.sh, windows.sh and .ci/run. Source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
    echo "Zorbel needs the .NET 10 SDK: install it and run this again." >&2
    exit 1
fi

# Installs the Debian packages that are missing if it may; otherwise names them in one line and fails.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=() elevate=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" -eq 0 ] || elevate=(sudo -n)
    echo "Installing ${missing[*]}..." >&2
    "${elevate[@]}" apt-get update -qq >/dev/null 2>&1 || true
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null 2>&1 && return 0

    echo "Missing system packages. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# For systems without Debian's packages: names a missing program in one line and fails.
need_programs() {
    local program
    for program in "$@"; do
        command -v "$program" >/dev/null || { echo "The program $program is missing: install it and run this again." >&2; return 1; }
    done
}

# What SDL loads at run time to open an X11 window and draw with OpenGL.
GRAPHICS_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libegl1 libgl1-mesa-dri)

# Builds quietly, and shows the compiler's output only when it fails.
build() {
    local output
    output=$(dotnet build "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}
