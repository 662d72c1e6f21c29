# The window: its picture, the mouse, minimising and the ways to quit.

shows_a_picture() { screenshot "$play_dir/shot.png" && (($(identify -format %k "$play_dir/shot.png") > 200)); }

is_black_at() { screenshot "$play_dir/shot.png" && [ "$(identify -format "%[fx:p{$1,$2}.intensity]" "$play_dir/shot.png")" = 0 ]; }

# Queued clicks take two frames each. A slow machine gets through them as it gets through this many frames.
let_frames_pass() {
    local goal=$(($(frame_now) + $1))
    while (($(frame_now) < goal)); do sleep 0.5; done
}

frame_now() {
    local count
    count=$(grep -c Restored "$data_dir/tarvix.log" || true)
    minimise
    restore
    wait_for restored_more_than "$count"
    game_log | sed -n 's/.*Restored at frame \([0-9]*\).*/\1/p' | tail -1
}

restored_more_than() { (($(grep -c Restored "$data_dir/tarvix.log") > $1)); }

check_every_quick_click_counts_once() {
    game_start
    wait_for shows_a_picture
    click 640 20
    click 660 20 19
    let_frames_pass 45
    game_close
    logged 'Quitting after [0-9]+ frames and 20 clicks'
}

check_a_tall_window_is_letterboxed_and_its_bars_take_no_clicks() {
    game_start
    resize 800 900
    wait_for is_black_at 400 220
    wait_for shows_a_picture
    click 400 100 3
    click 400 240
    let_frames_pass 8
    game_signal TERM
    logged 'and 1 clicks'
}

check_minimising_stops_the_frames_and_cancels_a_press() {
    game_start
    point_at 640 20
    xdotool mousedown 1
    minimise
    wait_for logged Minimised
    xdotool sleep 0.5 mouseup 1
    restore
    wait_for logged "Restored $(game_log | grep -o 'at frame .*' | head -1)"
    wait_for shows_a_picture
    game_signal INT
    logged 'and 0 clicks'
}

check_a_signal_wakes_the_minimised_game_to_quit() {
    game_start
    minimise
    wait_for logged Minimised
    game_signal TERM
    logged Quitting
}
