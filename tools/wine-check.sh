#!/usr/bin/env bash
# Plays the Windows build under Wine on a virtual screen, as a person would, and checks what it shows and saves.
# Prints a line for each step and exits 0 only when all of them hold. Each run has a Wine prefix and a build of its own.
# Every outside command has a time limit, and an interrupt ends the run by that signal, so that what started it stops too.
# KEEP=1 keeps its folder, with the screenshots and the game's output, when it passes too.
set -Eeuo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 LC_ALL=C

readonly screen_width=1920 screen_height=1080
started=$SECONDS
step_began=$SECONDS
work=$(mktemp -d "${TMPDIR:-/tmp}/wine-check-XXXXXX")
server=""
game=""
child=""

# Each line ends with the seconds that its step took.
ok() {
  echo "ok    $* (${step_seconds:-$((SECONDS - step_began))} s)"
  step_began=$SECONDS
}

fail() {
  trap - ERR
  set +e
  echo "FAIL  $*"
  if [[ -s $work/game.log ]]; then
    echo "      the game printed:"
    grep -v '^ALSA lib' "$work/game.log" | tail -n 20 | sed 's/^/      /'
  fi
  echo "      the screenshots and the output are in $work"
  KEEP=1
  exit 1
}

tidy() {
  trap - ERR
  set +e
  [[ -n $child ]] && kill "$child" 2>/dev/null
  [[ -n $game ]] && kill "$game" 2>/dev/null
  [[ -d $work/prefix ]] && WINEPREFIX=$work/prefix timeout -k 5 30 wineserver -k 2>/dev/null
  [[ -n $server ]] && kill "$server" 2>/dev/null && wait "$server" 2>/dev/null
  [[ ${KEEP:-} == 1 ]] || rm -rf "$work"
}

finish() {
  local status=$?
  tidy
  exit "$status"
}

# Ends by the signal itself once tidied: a shell that ran this one stops only for a child that a signal ended. It may come
# while a step's output goes to a log, so it says so where the check's own output goes.
exec {out}>&1
interrupted() {
  trap - EXIT "$1"
  echo "STOP  the check was interrupted by SIG$1" >&"$out"
  tidy
  kill -s "$1" $$
}

trap finish EXIT
for signal in TERM INT HUP; do
  # shellcheck disable=SC2064
  trap "interrupted $signal" "$signal"
done
trap 'fail "$BASH_COMMAND ended with code $? on line $LINENO"' ERR

# Runs an outside command for at most that many seconds. It runs in the background, since a trap waits for a command in
# the foreground to end, and the shell waits for it, which a signal interrupts at once.
limit() {
  local seconds=$1 status=0
  shift
  timeout -k 10 "$seconds" "$@" &
  child=$!
  wait "$child" || status=$?
  child=""
  return "$status"
}

# Waits up to that many seconds for a command to succeed.
within() {
  local seconds=$1
  shift
  local deadline=$((SECONDS + seconds))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

install_missing_packages() {
  local missing=() package sudo=()
  for package in wine wine64 xvfb xdotool imagemagick libgl1 libgl1-mesa-dri libglx-mesa0; do
    timeout 30 dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]} == 0)); then
    ok "Wine $(timeout 30 wine --version 2>/dev/null | sed 's/^wine-//') and the virtual screen are installed"
    return
  fi
  ((EUID == 0)) || sudo=(sudo)
  limit 300 "${sudo[@]}" apt-get update -qq >"$work/apt.log" 2>&1 &&
    limit 900 "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >>"$work/apt.log" 2>&1 ||
    fail "could not install ${missing[*]}: $(tail -n 1 "$work/apt.log")"
  ok "installed ${missing[*]}"
}

publish() {
  local status=0
  limit 900 env DIST="$work/dist" ./publish.sh win-x64 >"$work/publish.log" 2>&1 || status=$?
  ((status != 124)) || fail "win-x64 did not publish within 900 s"
  ((status == 0)) || fail "win-x64 did not publish: $(tail -n 3 "$work/publish.log")"
  [[ -f $work/dist/win-x64/Orin.exe ]] || fail "win-x64 published no Orin.exe"
  ok "published win-x64"
}

start_screen() {
  # The server picks a free display and prints its number once it is ready.
  Xvfb -displayfd 1 -noreset -screen 0 "${screen_width}x${screen_height}x24" >"$work/display" 2>"$work/xvfb.log" &
  server=$!
  within 20 grep -q '^[0-9]' "$work/display" || fail "the virtual screen did not start: $(tail -n 1 "$work/xvfb.log")"
  export DISPLAY=":$(head -n 1 "$work/display")"
}

make_prefix() {
  export WINEPREFIX=$work/prefix WINEDEBUG=-all WINEARCH=win64
  # Nothing here could fetch the web browser that Wine would offer to install, and the game needs none.
  export WINEDLLOVERRIDES="mshtml=d"
  limit 120 wineboot --init >"$work/wineboot.log" 2>&1 || fail "wineboot could not make a prefix: $(tail -n 1 "$work/wineboot.log")"
  local local_data
  limit 60 wine cmd /c echo %LOCALAPPDATA% >"$work/local-data" 2>/dev/null || fail "wine cmd did not tell %LOCALAPPDATA% within 60 s"
  local_data=$(tr -d '\r' <"$work/local-data")
  limit 60 winepath -u "$local_data\\Trel\\Orin" >"$work/saves" 2>/dev/null || fail "winepath did not tell where $local_data is within 60 s"
  saves=$(<"$work/saves")
  [[ -n $saves ]] || fail "the prefix has no %LOCALAPPDATA%"
  ok "made a fresh Wine prefix, whose %LOCALAPPDATA% is $local_data"
}

# Starts the game and waits for its window.
start_game() {
  (cd "$work/dist/win-x64" && exec wine ./Orin.exe) >>"$work/game.log" 2>&1 &
  game=$!
  local began=$SECONDS
  window=""
  within 90 shown || true
  [[ -n $window ]] || fail "no window named Orin showed within $((SECONDS - began)) s"
  eval "$(timeout 10 xdotool getwindowgeometry --shell "$window")"
  (( X >= 0 && Y >= 0 && WIDTH > 0 )) || fail "the window's place is not known"
  opened_in=$((SECONDS - began))
}

shown() {
  window=$(timeout 10 xdotool search --onlyvisible --name '^Orin$' 2>/dev/null | head -n 1) || true
  [[ -n $window ]] || ! kill -0 "$game" 2>/dev/null
}

# Answers a point of the game's 1080 by 1920 screen, counted from its top left, in the window's pixels.
at() { echo "$(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920))"; }

click() {
  # shellcheck disable=SC2046
  timeout 10 xdotool mousemove --window "$window" $(at "$1" "$2") click 1
}

shot() { timeout 30 import -window "$window" "$work/$1.png" 2>/dev/null; }

check_place() {
  # No window manager runs, so the window has no frame; centred with its frame, it stands a border's height lower.
  local right=$((X + WIDTH)) bottom=$((Y + HEIGHT))
  local off_x=$((2 * X + WIDTH - screen_width)) off_y=$((2 * Y + HEIGHT - screen_height))
  ((right <= screen_width && bottom <= screen_height)) ||
    fail "the window falls off the screen: ${WIDTH}x${HEIGHT} at $X,$Y on ${screen_width}x${screen_height}"
  ((${off_x#-} <= 32 && ${off_y#-} <= 64)) ||
    fail "the window is not centred: ${WIDTH}x${HEIGHT} at $X,$Y on ${screen_width}x${screen_height}"
  ok "the window opened in $opened_in s, whole and centred: ${WIDTH}x${HEIGHT} at $X,$Y on ${screen_width}x${screen_height}"
}

check_picture() {
  local colours brightness
  # The first frames are drawn while the board fills.
  sleep 3
  shot first
  colours=$(timeout 30 identify -format '%k' "$work/first.png")
  brightness=$(timeout 30 convert "$work/first.png" -colorspace Gray -format '%[fx:int(100*mean)]' info:)
  ((colours > 2000 && brightness > 10)) || fail "the window shows no real picture: $colours colours, $brightness% bright"
  ok "it shows a real picture: $colours colours, $brightness% bright"
}

# The share of the tutorial's card, at the foot of the first level, that has the card's colour.
card() {
  timeout 30 import -window "$window" png:- 2>/dev/null |
    timeout 30 convert png:- -crop "$(at 880 140 | tr ' ' x)+$(at 100 1660 | tr ' ' +)" +repage -fuzz 6% \
      -fill white -opaque 'srgb(255,243,215)' -fill black +opaque white -format '%[fx:int(100*mean)]' info:
}

# The first level shows a card that asks for a tap, and hides it while a tapped bubble pulls its pieces in and pops.
pop_a_bubble() {
  within 20 eval '(($(card) > 50))' || fail "the first level shows no card that asks for a tap"
  local point share
  for point in "540 960" "340 1160" "740 1160" "540 1360"; do
    # shellcheck disable=SC2086
    click $point
    for _ in 1 2 3 4 5 6 7 8 9 10; do
      share=$(card) || continue
      if ((share < 20)); then
        ok "a click on a bubble at $point popped it: the card that asks for a tap gave way"
        return
      fi
    done
  done
  fail "no click popped a bubble: the card that asks for a tap stayed"
}

# The hidden corners open the cheat panel: top left, top right, top right, top left.
win_by_cheats() {
  sleep 2
  local corner
  for corner in "35 35" "1045 35" "1045 35" "35 35"; do
    # shellcheck disable=SC2086
    click $corner
    sleep 0.3
  done
  sleep 1
  shot cheats
  click 730 710 # Complete level
  sleep 3
  shot won
  ok "clicked the corners that open the cheat panel, and its Complete level"
}

# Alt+F4, as a person closes a window on Windows.
close_politely() {
  local again=${1:-}
  timeout 10 xdotool windowfocus "$window" 2>/dev/null || true
  timeout 10 xdotool key --window "$window" alt+F4
  local code=0
  limit 60 tail --pid="$game" -f /dev/null || fail "the game did not end within 60 s of Alt+F4"
  wait "$game" || code=$?
  game=""
  ((code == 0)) || fail "the game ended with code $code after Alt+F4"
  ok "Alt+F4 closed it${again:+ $again}, with code 0"
}

saved() { grep -o "\"$2\":[0-9-]*" "$saves/$1.json" 2>/dev/null | cut -d: -f2; }

check_records() {
  level=$(saved Levels/Levels _shownLevelIndex)
  coins=$(saved Economy/Coins _amount)
  [[ -n $level && -n $coins ]] || fail "there are no level and coin records in $saves: $(ls -R "$saves" 2>&1 | tr '\n' ' ')"
  ((level == 2 && coins > 100)) || fail "the records say level $level and $coins coins, where level 1 was won"
  ok "the records under %LOCALAPPDATA%\\Trel\\Orin say level $level and $coins coins"
}

check_restart() {
  start_game
  sleep 3
  shot again
  close_politely again
  local level_again coins_again
  level_again=$(saved Levels/Levels _shownLevelIndex)
  coins_again=$(saved Economy/Coins _amount)
  [[ $level_again == "$level" && $coins_again == "$coins" ]] ||
    fail "started again on level $level_again with $coins_again coins, where it had saved level $level and $coins"
  ok "it had started again on level $level with $coins coins"
}

install_missing_packages
publish
start_screen
make_prefix
start_game
check_place
check_picture
pop_a_bubble
win_by_cheats
close_politely
check_records
check_restart
step_seconds=$((SECONDS - started)) ok "all held"
