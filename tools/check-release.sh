#!/usr/bin/env bash
# Tries the archives that ./release made as a player would: unpacks each in a fresh folder that it may not write to,
# starts the Linux game under Xvfb and the Windows one under Wine, taps through the story to the title and checks a
# screenshot of it, then checks the macOS bundles' layout and starts both servers. Every wait is bounded, and each
# failure says what failed. Run from CI after ./release.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
source "$root/tools/setup.sh"

need_packages "${TEXT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}" unzip curl wine wine64 || exit 1
version=$(sed -n 's/.*string VersionName { get; init; } = "\([^"]*\)";.*/\1/p' "$root/src/Platform/Settings.cs")
archives=$root/artifacts/release
shots=$root/artifacts/release-check
scratch=$(mktemp -d)
rm -rf "$shots" && mkdir -p "$shots"
pids=()
cleanup() {
    local pid
    for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
    chmod -R u+w "$scratch" 2>/dev/null || true
    rm -rf "$scratch"
}
trap cleanup EXIT
failed=0
fail() {
    echo "release check: FAILED: $*" >&2
    failed=1
}
step() { echo "release check: $*"; }

# The checker draws the reference screens itself; build it once.
CONFIGURATION=Release "$root/playtest" --help >/dev/null
checker=$root/artifacts/bin/Playtest/release/Tallowmere.Playtest.dll

unpack() { # archive folder: unpacked, then made read-only, so that a write beside the program fails
    mkdir -p "$2"
    case $1 in
    *.tar.gz) tar -C "$2" -xzf "$1" ;;
    *.zip) unzip -q "$1" -d "$2" ;;
    esac
    chmod -R a-w "$2"
}

listing() { find "$1" -printf '%P %s %m\n' | sort; }

Xvfb -displayfd 3 -screen 0 1280x1024x24 -fbdir "$scratch" -nolisten tcp 3>"$scratch/display" >/dev/null 2>&1 &
pids+=($!)
for _ in $(seq 50); do [[ -s $scratch/display ]] && break; sleep 0.2; done
[[ -s $scratch/display ]] || { fail "Xvfb did not start"; exit 1; }
export DISPLAY=:$(cat "$scratch/display")
unset WAYLAND_DISPLAY

# Waits up to SECONDS for the window to show SCREEN (story or title), checking a screenshot every few seconds.
shows() { # name window screen seconds
    local name=$1 window=$2 screen=$3 seconds=$4 box started=$SECONDS flag=()
    [[ $screen == story ]] && flag=(--story)
    while ((SECONDS - started < seconds)); do
        box=$(timeout 10 xdotool getwindowgeometry --shell "$window" | awk -F= '/^(X|Y|WIDTH|HEIGHT)=/ { printf "%s%s", sep, $2; sep = "," }') || box=
        if [[ $box ]] && timeout 60 dotnet "$checker" --language ko title-check "$scratch/Xvfb_screen0" --window "$box" "${flag[@]}" \
            --save "$shots/$name-$screen.png" >"$scratch/verdict" 2>&1; then
            step "$name: $(cat "$scratch/verdict")"
            return 0
        fi
        sleep 2
    done
    ((${QUIET:-0})) || fail "$name did not show the $screen within $seconds s: $(head -n 1 "$scratch/verdict" 2>/dev/null)"
    return 1
}

# Starts a game to its title: the story's first page, a tap on Skip, the title.
play() { # name command...
    local name=$1 window pid started=$SECONDS
    shift
    "$@" >"$shots/$name.log" 2>&1 &
    pid=$!
    pids+=("$pid")
    if ! window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Tallowmere$' 2>/dev/null | head -n 1) || [[ -z $window ]]; then
        fail "$name opened no window within 120 s; its output: $(tail -n 5 "$shots/$name.log")"
        kill "$pid" 2>/dev/null || true
        return 1
    fi
    step "$name: window after $((SECONDS - started)) s"
    if shows "$name" "$window" story 120; then
        local geometry width height
        geometry=$(xdotool getwindowgeometry --shell "$window")
        width=$(sed -n 's/^WIDTH=//p' <<<"$geometry") height=$(sed -n 's/^HEIGHT=//p' <<<"$geometry")
        # The story takes no tap while it fades in, so a tap that came too soon is tried again.
        local attempt
        for attempt in 1 2 3; do
            sleep 2
            timeout 10 xdotool mousemove --window "$window" $((631 * width / 720)) $((45 * height / 1280)) click 1 || fail "$name: xdotool could not click"
            if QUIET=$((attempt < 3)) shows "$name" "$window" title 30; then break; fi
            ((attempt == 3)) || step "$name: still on the story, tapping Skip again"
        done
    fi
    kill "$pid" 2>/dev/null || true
    timeout 30 tail --pid="$pid" -f /dev/null || fail "$name did not end within 30 s of a SIGTERM"
    if grep -q "No type face with Hangul" "$shots/$name.log"; then fail "$name found no face with Hangul"; fi
    if grep -q "Unhandled exception" "$shots/$name.log"; then fail "$name threw: $(grep -m1 -A3 'Unhandled exception' "$shots/$name.log")"; fi
}

# The program's folder must come out of a game as it went in, and the game's files land in the per-user folder.
untouched() { # name folder listing-before profile
    if [[ $(listing "$2") != "$3" ]]; then fail "$1 changed its own folder"; fi
    if [[ ! -f $4/preferences.dat ]]; then fail "$1 saved nothing in $4"; fi
}

# Linux: no face from the system, so Korean on the title can only come from the bundled one.
linux=$archives/Tallowmere-$version-linux-x64.tar.gz
if [[ -f $linux ]]; then
    unpack "$linux" "$scratch/linux"
    before=$(listing "$scratch/linux")
    home=$scratch/linux-home
    mkdir -p "$home"
    echo '<?xml version="1.0"?><fontconfig></fontconfig>' >"$scratch/no-fonts.conf"
    play linux env HOME="$home" XDG_CONFIG_HOME= FONTCONFIG_FILE="$scratch/no-fonts.conf" TALLOWMERE_DISPLAY=cpu \
        "$scratch/linux/Tallowmere-$version-linux-x64/Tallowmere" --language ko
    untouched linux "$scratch/linux" "$before" "$home/.config/Tallowmere"
else
    fail "no archive $linux"
fi

# Windows under Wine, whose runtime dies in a finaliser unless write-xor-execute is off there.
windows=$archives/Tallowmere-$version-win-x64.zip
if [[ -f $windows ]]; then
    unpack "$windows" "$scratch/windows"
    before=$(listing "$scratch/windows")
    export WINEPREFIX=$scratch/wine WINEDEBUG=-all
    started=$SECONDS
    # Without its own runtime and browser, which the game needs neither of and which Wine would offer to download.
    WINEDLLOVERRIDES="mscoree,mshtml=" timeout 300 wineboot --init >"$shots/wineboot.log" 2>&1 || fail "Wine could not make its prefix within 300 s: $(tail -n 3 "$shots/wineboot.log")"
    step "wine: prefix made in $((SECONDS - started)) s"
    play windows env DOTNET_EnableWriteXorExecute=0 TALLOWMERE_DISPLAY=cpu \
        wine "$scratch/windows/Tallowmere-$version-win-x64/Tallowmere.exe" --language ko
    timeout 60 wineserver -k || true
    untouched windows "$scratch/windows" "$before" "$(echo "$WINEPREFIX"/drive_c/users/*/AppData/Roaming/Tallowmere)"
else
    fail "no archive $windows"
fi

# macOS: the bundle's layout, its property list, and an executable for the right processor.
for runtime in osx-x64 osx-arm64; do
    mac=$archives/Tallowmere-$version-$runtime.zip
    [[ -f $mac ]] || { fail "no archive $mac"; continue; }
    unpack "$mac" "$scratch/$runtime"
    app=$scratch/$runtime/Tallowmere-$version-$runtime/Tallowmere.app
    plist=$app/Contents/Info.plist
    [[ -f $plist ]] || { fail "$runtime: no Contents/Info.plist"; continue; }
    for pair in CFBundleExecutable=Tallowmere CFBundleIconFile=Tallowmere CFBundlePackageType=APPL CFBundleShortVersionString="$version"; do
        grep -A1 "<key>${pair%%=*}</key>" "$plist" | grep -q "<string>${pair#*=}</string>" || fail "$runtime: Info.plist lacks ${pair%%=*} ${pair#*=}"
    done
    [[ -x $app/Contents/MacOS/Tallowmere ]] || fail "$runtime: Contents/MacOS/Tallowmere is not executable"
    [[ -s $app/Contents/Resources/Tallowmere.icns && $(head -c 4 "$app/Contents/Resources/Tallowmere.icns") == icns ]] ||
        fail "$runtime: no icon Contents/Resources/Tallowmere.icns"
    [[ -f $app/Contents/Resources/fonts/BMJUA_ttf.ttf && -f $app/Contents/Resources/fonts/LICENSE.txt ]] || fail "$runtime: no face or licence"
    for library in libSDL3 libSkiaSharp libe_sqlite3; do
        [[ -f $app/Contents/MacOS/$library.dylib ]] || fail "$runtime: no $library.dylib"
    done
    # A 64-bit Mach-O header: the magic, then the processor (x86-64 7, arm64 12, with the 64-bit flag).
    expected=$([[ $runtime == osx-arm64 ]] && echo "cffaedfe0c000001" || echo "cffaedfe07000001")
    [[ $(od -An -tx1 -N8 "$app/Contents/MacOS/Tallowmere" | tr -d ' \n') == "$expected" ]] || fail "$runtime: the executable is not for $runtime"
    # macOS runs no unsigned code on Apple silicon: the executable must carry at least an ad-hoc signature.
    LC_ALL=C grep -qaP '\xfa\xde\x0c\xc0' "$app/Contents/MacOS/Tallowmere" || fail "$runtime: the executable is not signed"
    step "$runtime: bundle laid out"
done

# The servers answer their probe, and write only to their data folder.
server() { # name archive folder-inside command-prefix...
    local name=$1 archive=$2 inside=$3 pid port=$((5200 + RANDOM % 500))
    shift 3
    [[ -f $archive ]] || { fail "no archive $archive"; return; }
    unpack "$archive" "$scratch/$name"
    local before
    before=$(listing "$scratch/$name")
    mkdir -p "$scratch/$name-data"
    "$@" "$scratch/$name/$inside" --data "$scratch/$name-data" --urls "http://127.0.0.1:$port" >"$shots/$name.log" 2>&1 &
    pid=$!
    pids+=("$pid")
    local started=$SECONDS answered=
    while ((SECONDS - started < 120)); do
        answered=$(curl -s --max-time 5 "http://127.0.0.1:$port/probe") && break
        sleep 1
    done
    [[ $answered ]] && step "$name: answered its probe after $((SECONDS - started)) s" ||
        fail "$name did not answer within 120 s: $(tail -n 3 "$shots/$name.log")"
    kill "$pid" 2>/dev/null || true
    timeout 30 tail --pid="$pid" -f /dev/null || true
    [[ $(listing "$scratch/$name") == "$before" ]] || fail "$name changed its own folder"
}
server server-linux "$archives/Tallowmere-Server-$version-linux-x64.tar.gz" "Tallowmere-Server-$version-linux-x64/tallowmere-server" env
server server-windows "$archives/Tallowmere-Server-$version-win-x64.zip" "Tallowmere-Server-$version-win-x64/tallowmere-server.exe" \
    env DOTNET_EnableWriteXorExecute=0 wine
timeout 60 wineserver -k 2>/dev/null || true

((failed == 0)) && step "all passed; screenshots in ${shots#"$root"/}"
exit "$failed"
