# Shared by play, test and playtest. Everything here writes to standard error only.

TEXT_PACKAGES=(libfontconfig1 fonts-woowa-bm fonts-dejavu-core)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libgl1)
TEST_PACKAGES=(xvfb xdotool libgl1-mesa-dri)

# Installs the Debian packages that are missing, or says which they are.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() sudo=()
    for package; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || sudo=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    if ! { "${sudo[@]}" apt-get update -qq &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } </dev/null >/dev/null 2>&1; then
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
        return 1
    fi
}

# Builds a program's project if any source is newer than the last build, then becomes that program.
build_and_run() {
    local project=$1 configuration=${CONFIGURATION:-Release} output
    local name=$(basename "$project")
    local folder="$root/artifacts/bin/$name/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")"
    shift
    if [[ ! -e $folder/.built || -n $(find "$root"/{src,tools,Directory.*.props} -newer "$folder/.built" -print -quit) ]]; then
        output=$(dotnet build "$root/$project" --configuration "$configuration" --verbosity quiet --nologo </dev/null) || {
            echo "$output" >&2
            exit 1
        }
        touch "$folder/.built"
    fi
    exec dotnet "$folder/Tallowmere.$name.dll" "$@"
}
