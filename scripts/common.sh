# Shared by the scripts beside it. Leaves the working folder as it is and sets $root.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the window, the sound, the hashes and the texts load.
play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libpulse0 libasound2
    libssl3 libfontconfig1 fonts-inter fonts-noto-cjk)
# A virtual screen, and a real mouse for it.
screen_packages=(xvfb xauth xdotool)
# What refuses a program's system calls, as a failing disk or a network folder would.
fault_packages=(strace)
# What makes the archives, the icons and the package, strips its libraries, finds what they are linked against, writes its
# manual page and checks the bundle and the Windows program; then what unpacks the Windows archive, screenshots another
# program's window and measures it, reads its class, closes it as a player would, and checks the package; and a Wine that
# runs a 64-bit Windows program without the 32-bit half.
package_packages=(zip librsvg2-bin icnsutils icoutils binutils help2man libxml2-utils dpkg-dev)
try_packages=(unzip x11-apps x11-utils netpbm libx11-protocol-perl lintian)
wine_packages=(wine wine64)
# A sound server of the tests' own, whose device can be taken away and given back, and ALSA's way to it.
sound_packages=(pulseaudio pulseaudio-utils libasound2-plugins)

if ! command -v dotnet >/dev/null; then
    echo "Tonewheel needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Installs the packages that a Debian lacks. Where it may not, it prints the command and goes on, since the system may
# have the same things under other names.
install_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package installed missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')
    for package in "$@"; do
        # Newer releases add "t64" to some libraries' names.
        grep -qxE "installed $package(t64)?" <<<"$installed" && continue
        if apt-cache show "${package}t64" >/dev/null 2>&1; then missing+=("${package}t64"); else missing+=("$package"); fi
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some system packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project in Release, and speaks only if that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
