# Drives the real game window on the current X display as a player would: starts the game, waits on its log, presses
# at points of its virtual screen, looks at its pixels and reads its save. Sourced by the scripts beside it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# The game lays itself out on this screen, and shows it as large as the window allows, between bars.
readonly virtual_width=1920 virtual_height=1080

game_pid='' data_home='' log='' save='' log_mark=0 shot='' window=''
game_command=(dotnet "$root/src/Sudsbury.Desktop/bin/Debug/net10.0/Sudsbury.dll")

say() { printf '%s  %s\n' "$(date +%T)" "$*"; }

# Starts the game on a data folder: the given command, or the Debug build. CAPTURE_AUDIO names a file for its sound.
# Only what the log says from then on counts for the waits below.
start_game() {
  data_home=$1
  shift
  [ $# -eq 0 ] || game_command=("$@")
  log=$data_home/Sudsbury/sudsbury.log save=$data_home/Sudsbury/save.txt window=''
  # A game started again on the folder adds to the log of the one before.
  mark
  if [ -n "${CAPTURE_AUDIO:-}" ]; then
    # SDL writes the stream exactly as the game opens it; it says the format on the terminal.
    export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$CAPTURE_AUDIO
  fi
  XDG_DATA_HOME=$data_home "${game_command[@]}" >"$data_home/terminal.txt" 2>&1 &
  game_pid=$!
}

stop_game() {
  [ -n "$game_pid" ] || return 0
  kill -TERM "$game_pid" 2>/dev/null || true
  wait "$game_pid" 2>/dev/null || return $?
}

is_running() { kill -0 "$game_pid" 2>/dev/null; }

fail() {
  local picture=$data_home/failure.png
  import -window root "$picture" 2>/dev/null || picture='none, as the display could not be read'
  echo '-- The log:' >&2
  cat "$log" >&2 2>/dev/null || true
  echo '-- The terminal:' >&2
  cat "$data_home/terminal.txt" >&2 2>/dev/null || true
  printf 'FAILED: %s\nThe screen is in %s\n' "$1" "$picture" >&2
  exit 1
}

errors_in_log() { grep -E '\[(ERR|FTL)\]' "$log" 2>/dev/null; }

# Only what the log says after this counts for the waits below.
mark() { log_mark=$(wc -l 2>/dev/null <"$log" || echo 0); }

logged() { tail -n +$((log_mark + 1)) "$log" 2>/dev/null | grep -qE "$1"; }

# Waits up to the given seconds for a line, and answers false if none came. The game ending is a failure at once.
await_quietly() {
  local deadline=$((SECONDS + $2))
  until logged "$1"; do
    is_running || fail "the game ended by itself while waiting for /$1/"
    [ $SECONDS -lt $deadline ] || return 1
    sleep 0.2
  done
}

# $3 says what the line means, for the failure.
await() { await_quietly "$1" "$2" || fail "$3 did not happen within $2 seconds (no /$1/ in the log)"; }

# Finds the game's window and where in it the virtual screen lies.
find_window() {
  local id X Y WIDTH HEIGHT
  for _ in $(seq 50); do
    id=$(xdotool search --onlyvisible --name '^Sudsbury$' 2>/dev/null | head -n 1) && [ -n "$id" ] && break
    sleep 0.2
  done
  [ -n "$id" ] || fail 'there is no window called Sudsbury'
  eval "$(xdotool getwindowgeometry --shell "$id")"
  window=$(awk -v x="$X" -v y="$Y" -v w="$WIDTH" -v h="$HEIGHT" -v vw=$virtual_width -v vh=$virtual_height 'BEGIN {
    s = w / vw < h / vh ? w / vw : h / vh
    printf "%d %d %f", x + int((w - int(vw * s + 0.5)) / 2), y + int((h - int(vh * s + 0.5)) / 2), s }')
}

# A point of the virtual screen, as a point of the display.
on_display() {
  [ -n "$window" ] || find_window
  awk -v at="$window" -v vx="$1" -v vy="$2" 'BEGIN { split(at, w, " "); printf "%d %d", w[1] + vx * w[3], w[2] + vy * w[3] }'
}

point_at() {
  # shellcheck disable=SC2046
  xdotool mousemove $(on_display "$1" "$2")
}

press() {
  point_at "$1" "$2"
  sleep 0.1
  xdotool click 1
}

# Moves there by way of the middle, as a hand would, so that what is carried follows.
glide() {
  local from
  from=$(xdotool getmouselocation | sed -E 's/x:([0-9]+) y:([0-9]+).*/\1 \2/')
  # shellcheck disable=SC2046
  xdotool mousemove $(awk -v from="$from" -v to="$(on_display "$1" "$2")" \
    'BEGIN { split(from, a, " "); split(to, b, " "); printf "%d %d", (a[1] + b[1]) / 2, (a[2] + b[2]) / 2 }')
  sleep 0.1
  point_at "$1" "$2"
  sleep 0.2
}

# Takes a picture of the display, for the looks below.
look() {
  shot=$data_home/look.png
  import -window root "$shot" || fail 'the display could not be read'
}

# "r g b" at a point of the virtual screen in the last look.
colour_at() {
  # shellcheck disable=SC2046
  convert "$shot" -crop 1x1+$(on_display "$1" "$2" | tr ' ' +) txt: | awk -F'[:(),]+' 'NR == 2 { print $4, $5, $6 }'
}

# The middle of the pixels in a box of the virtual screen (x y width height) for which an awk condition on r, g and b
# holds, in virtual units, and how many of them were sampled. False when there are fewer than a handful.
find_colour() {
  local corner far
  corner=$(on_display "$1" "$2") far=$(on_display $(($1 + $3)) $(($2 + $4)))
  convert "$shot" -crop "$(awk -v a="$corner" -v b="$far" 'BEGIN { split(a, p, " "); split(b, q, " ")
      printf "%dx%d+%d+%d", q[1] - p[1], q[2] - p[2], p[1], p[2] }')" +repage -sample 25% txt: |
    awk -F'[:(),]+' -v at="$window" -v x0="$1" -v y0="$2" '
      NR > 1 { r = $4; g = $5; b = $6; if ('"$5"') { n++; sx += $1; sy += $2 } }
      END { if (n < 4) exit 1; split(at, w, " ");
            printf "%d %d %d", x0 + 4 * sx / n / w[3], y0 + 4 * sy / n / w[3], n }'
}

# Whether two colours ("r g b") look the same.
alike() {
  awk -v a="$1" -v b="$2" 'BEGIN { split(a, p, " "); split(b, q, " ")
    for (i = 1; i <= 3; i++) d += (p[i] > q[i] ? p[i] - q[i] : q[i] - p[i]); exit !(d < 40) }'
}

# The save as JSON, or nothing when there is none. It is the game's own envelope: Base64 of the JSON XORed with the key.
read_save() {
  local key file=${1:-$save}
  [ -s "$file" ] || return 1
  key=$(sed -n 's/^saveKey: *//p' "$root/content/services.yaml")
  base64 -d "$file" 2>/dev/null | od -An -v -tu1 | awk -v key="$key" '
    BEGIN { n = length(key); for (i = 0; i < 256; i++) code[sprintf("%c", i)] = i
            for (i = 1; i <= n; i++) k[i - 1] = code[substr(key, i, 1)] }
    function xor(a, b,   r, bit) { for (bit = 1; bit < 256; bit *= 2) if (int(a / bit) % 2 != int(b / bit) % 2) r += bit; return r }
    { for (f = 1; f <= NF; f++) printf "%c", xor($f, k[at++ % n]) }'
}

# A number from the save's JSON, such as CashCents.
save_number() { grep -oE "\"$1\":-?[0-9]+" | cut -d: -f2; }
