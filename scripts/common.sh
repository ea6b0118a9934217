# shellcheck shell=bash
# Set-up shared by run.sh, test.sh and bench.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

app_packages=(libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 fonts-inter fonts-dejavu-core)

# Installs those of the given Debian packages that are missing. Where it cannot, it names them and goes on:
# the system may well have them under other names.
need_packages() {
    local stamp missing=() package sudo=()
    stamp="$root/artifacts/packages-$(echo "$*" | cksum | cut -d' ' -f1)"
    [[ $(uname) == Linux && ! -e $stamp ]] || return 0
    mkdir -p "$root/artifacts"

    if ! command -v apt-get >/dev/null; then
        echo "This needs your system's equivalents of these Debian packages: $*" >&2
        touch "$stamp"
        return 0
    fi

    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done

    if ((${#missing[@]} > 0)); then
        echo "Installing ${missing[*]}" >&2
        ((EUID == 0)) || sudo=(sudo)
        "${sudo[@]}" apt-get update -qq >&2 || true
        if ! "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2; then
            echo "These packages could not be installed: ${missing[*]}" >&2
            return 0
        fi
    fi

    touch "$stamp"
}

need_dotnet() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
        exit 1
    fi

    # The built programs look for the runtime here when it is not in the system's usual place.
    export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
}

# publish PROJECT FOLDER: builds a project (Release, ReadyToRun) into artifacts/FOLDER if a source has changed.
publish() {
    local output="$root/artifacts/$2" stamp="$root/artifacts/$2/.built"
    if [[ -e $stamp && -z $(find "$root/src" "$root/$1" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    echo "Building $1…" >&2
    mkdir -p "$output"
    # Dated from before the build, so that an edit made during it is not missed.
    touch "$stamp.new"
    dotnet publish "$root/$1" --configuration Release --output "$output" --verbosity quiet >&2
    mv "$stamp.new" "$stamp"
}

set_up_app() {
    need_dotnet
    need_packages "${app_packages[@]}"
    publish src/Desktop app
}
