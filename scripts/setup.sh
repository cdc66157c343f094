# Shared by ./run, ./test and ./dev: installs what is missing and builds what is stale.
# Everything here talks on standard error, which leaves standard output to the command itself.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
artifacts=$root/artifacts
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
    libluajit2-5.1-2 lua-lpeg lua-socket
    libfontconfig1 fonts-inter fonts-wqy-microhei
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
)
screen_packages=(xvfb xauth xdotool)

say() { echo "korva: $*" >&2; }
fail() { say "$@"; exit 1; }

# Packages that the game can do without when another package is there in their place, which they would remove. Debian's
# own LuaJIT (which luajit and sysbench need) conflicts with the maintained build; on it the host interprets the scripts.
declare -A stand_in=([libluajit2-5.1-2]=libluajit-5.1-2)
declare -A meaning=([libluajit2-5.1-2]="the scripts run interpreted")

# install PACKAGE...: Debian packages. Other systems are left to their owners. It adds packages and never removes one.
install() {
    command -v dpkg-query >/dev/null || return 0
    local present package missing=() as_root=() removed
    ((EUID == 0)) || as_root=(sudo)
    present=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" "${stand_in[@]}" 2>/dev/null || true)
    for package; do
        if grep -qxF "installed $package" <<<"$present"; then
            continue
        elif [[ ${stand_in[$package]:-} ]] && grep -qxF "installed ${stand_in[$package]}" <<<"$present"; then
            keep "$package"
        else
            missing+=("$package")
        fi
    done
    ((${#missing[@]})) || return 0

    say "installing with ${as_root[*]:+sudo }apt-get: ${missing[*]}"
    "${as_root[@]}" apt-get update -qq >&2 || say "the package lists could not be updated; trying those at hand"
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-remove --no-install-recommends "${missing[@]}" >&2 && return
    removed=$(removals "${missing[@]}")
    [[ $removed ]] || fail "could not install: ${missing[*]}"
    fail "could not install ${missing[*]} without removing $removed, which is left to you: '${as_root[*]:+sudo }apt-get install ${missing[*]}'"
}

# keep PACKAGE: says once, for this checkout, that its stand-in is kept, and how to switch.
keep() {
    local stamp=$artifacts/stamps/kept-$1 removed
    [[ -f $stamp ]] && return
    removed=$(removals "$1")
    say "keeping ${stand_in[$1]}, since $1 would remove ${removed:-${stand_in[$1]}}: ${meaning[$1]}; '${as_root[*]:+sudo }apt-get install $1' switches"
    mkdir -p "${stamp%/*}" && : >"$stamp"
}

# removals PACKAGE...: the installed packages, on one line, that installing these would remove.
removals() {
    apt-get install -s --no-install-recommends "$@" 2>/dev/null | awk '$1 == "Remv" { printf "%s%s", sep, $2; sep = " " }'
}

# when_stale NAME PATH... -- COMMAND...: runs the command unless the files are as they were when it last succeeded.
when_stale() {
    local stamp=$artifacts/stamps/$1 inputs=() state
    shift
    while [[ $1 != -- ]]; do inputs+=("$1") && shift; done
    shift
    state=$(cd "$root" && find "${inputs[@]}" -type f -printf '%p %s %T@\n' | sort | cksum)
    mkdir -p "${stamp%/*}"
    (
        flock 9
        [[ -f $stamp && $(<"$stamp") == "$state" ]] && exit
        rm -f "$stamp"
        "$@" >&2 9>&- && echo "$state" >"$stamp"
    ) 9>"$artifacts/stamps/.lock"
}

# dotnet_quietly VERB PATH: a build of the project or solution at PATH.
dotnet_quietly() {
    command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
    say "building ${2##*/}"
    dotnet "$1" "$root/$2" -restore -maxCpuCount -property:Configuration=Release -verbosity:quiet -terminalLogger:off -nologo
}

compile() { dotnet_quietly msbuild "$1"; }

# ready PROJECT: compiles it ahead of time into artifacts/publish too, so that a match does not wait for the JIT.
ready() { dotnet_quietly publish "$1"; }

build_game() { when_stale game src Directory.{Build,Packages}.props -- ready src/Korva.Game; }
build_tools() { when_stale tools src tools Directory.{Build,Packages}.props -- ready tools/Korva.Dev; }

game=$artifacts/publish/Korva.Game/release/Korva.Game.dll
tools=$artifacts/publish/Korva.Dev/release/Korva.Dev.dll
package=$artifacts/package

pack() { say "packing the content" && dotnet "$tools" pack --out "$package"; }
build_package() { build_tools && when_stale package src tools assets -- pack; }

# on_virtual_screen COMMAND...: never on the user's own screen, and without sound.
on_virtual_screen() {
    env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
        xvfb-run --auto-servernum --server-args '-screen 0 2048x2048x24 -noreset' "$@"
}
