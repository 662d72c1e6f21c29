# Plays the real program (the Release build) on a display of its own. The window checks are made of these
# functions; to play by hand, source this file in bash:
#
#   source scripts/lib/window.sh
#   display_start; game_start; click 640 360; screenshot artifacts/town.png; game_close; display_stop
#
# Points are window pixels from the top left.

repository=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
tarvix=$repository/artifacts/bin/Tarvix.Desktop/release/Tarvix.Desktop.dll

# wait_for COMMAND...: repeats the command until it succeeds, for $PATIENCE seconds (60) at most.
wait_for() {
    local deadline=$((SECONDS + ${PATIENCE:-60}))
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || { echo "Waited in vain for: $*" >&2; return 1; }
        sleep 0.05
    done
}

# display_start [WxH]: starts Xvfb and a window manager, and makes the scratch folder $play_dir.
display_start() {
    play_dir=$(mktemp -d)
    data_dir=$play_dir/data
    Xvfb -displayfd 3 -screen 0 "${1:-1920x1200}x24" -nolisten tcp -noreset 3>"$play_dir/display" >/dev/null 2>&1 &
    display_pid=$!
    wait_for grep -q . "$play_dir/display" || return
    DISPLAY=:$(<"$play_dir/display")
    export DISPLAY XDG_RUNTIME_DIR=$play_dir SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
    unset WAYLAND_DISPLAY DBUS_SESSION_BUS_ADDRESS
    HOME=$play_dir openbox --sm-disable --config-file "$repository/scripts/lib/openbox.xml" \
        --startup "touch $play_dir/managed" >/dev/null 2>&1 &
    wait_for test -e "$play_dir/managed"
}

display_stop() {
    game_kill
    kill "$display_pid"
    wait "$display_pid"
    rm -rf "$play_dir"
}

# [PROGRAM=path] game_start [OPTION...]: starts the game on $data_dir, with an empty log, and waits for its window.
game_start() {
    local program=(dotnet "$tarvix")
    [ -z "${PROGRAM:-}" ] || program=("$PROGRAM")
    rm -f "$data_dir/tarvix.log"
    # A script's background jobs would ignore SIGINT.
    env --default-signal=INT,HUP "${program[@]}" --data-dir "$data_dir" "$@" >"$play_dir/output" 2>&1 &
    game_pid=$!
    wait_for started_or_gone
    game_is_gone && { cat "$play_dir/output" >&2; return 1; }
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Tarvix$')
}

started_or_gone() { logged 'Started Tarvix' || game_is_gone; }

game_is_gone() { ! kill -0 "$game_pid" 2>/dev/null; }

# Waits for the game to end, and returns its exit code.
game_wait() {
    wait_for game_is_gone || return
    local pid=$game_pid
    game_pid=
    wait "$pid"
}

game_close() { xdotool windowactivate --sync "$window" 2>/dev/null; xdotool key alt+F4; game_wait; }

game_signal() { kill "-$1" "$game_pid"; game_wait; }

game_kill() { [ -z "${game_pid:-}" ] || game_signal KILL 2>/dev/null || true; }

game_log() { cat "$data_dir/tarvix.log"; }

# logged PATTERN
logged() { grep -qsE "$1" "$data_dir/tarvix.log"; }

point_at() { xdotool mousemove --window "$window" "$1" "$2"; }

# click X Y [TIMES]: press and release follow each other at once, well within one frame.
click() { point_at "$1" "$2"; xdotool click --repeat "${3:-1}" --delay 0 1; }

# drag X Y TO_X TO_Y
drag() {
    local step
    point_at "$1" "$2"
    xdotool mousedown 1
    for step in {1..10}; do
        sleep 0.05
        point_at $(($1 + ($3 - $1) * step / 10)) $(($2 + ($4 - $2) * step / 10))
    done
    xdotool sleep 0.1 mouseup 1
}

# scroll_down X Y NOTCHES
scroll_down() { point_at "$1" "$2"; xdotool click --repeat "$3" 5; }

type_text() { xdotool type "$1"; }

resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"; }

minimise() { xdotool windowminimize "$window"; wait_for window_state_is Minimised; }

restore() { xdotool windowactivate "$window"; wait_for window_state_is Restored; }

window_state_is() { [ "$(game_log | sed -nE 's/.*: (Minimised|Restored) at .*/\1/p' | tail -1)" = "$1" ]; }

# let_frames_pass COUNT: waits in frames, not seconds, so that a slow machine gets as far as a fast one.
let_frames_pass() {
    local frame goal=$(($(frame_now) + $1))
    while sleep 0.3; do
        frame=$(frame_now) || return
        ((frame < goal)) || break
    done
}

# The log tells the frame's number whenever the window is restored.
frame_now() { minimise && restore && game_log | sed -n 's/.*Restored at frame \([0-9]*\).*/\1/p' | tail -1; }

screenshot() { timeout 20 import -silent -window "$window" "$1"; }

# slow_click X Y: the button stays down for as long as a hand holds it.
slow_click() { point_at "$1" "$2"; xdotool mousedown 1 sleep 0.08 mouseup 1; }

checks_tool() { dotnet "$repository/artifacts/bin/Tarvix.Checks/release/Tarvix.Checks.dll" "$@" "$data_dir"; }

# rehearse NAME: writes that check's first save, and fills ${at[POINT]} with the "X Y" of each of its points.
rehearse() {
    local name point
    declare -gA at=()
    checks_tool rehearse "$1" >"$play_dir/points"
    while read -r name point; do at[$name]=$point; done <"$play_dir/points"
}

# saved PATTERN: whether a line of the save's description matches.
saved() { checks_tool describe | grep -E "$1" >/dev/null; }

# brightness X Y: of the picture there, from 0 to 100.
brightness() { timeout 20 import -silent -window "$window" -crop "8x8+$1+$2" -format '%[fx:int(100*mean)]' info:; }
