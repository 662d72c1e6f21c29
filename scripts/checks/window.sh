# The window: its picture, the mouse, minimising and the ways to quit.

shows_a_picture() { screenshot "$play_dir/shot.png" && (($(identify -format %k "$play_dir/shot.png") > 200)); }

is_black_at() {
    screenshot "$play_dir/shot.png" && [ "$(identify -format "%[fx:p{$1,$2}.intensity]" "$play_dir/shot.png")" = 0 ]
}

check_every_quick_click_counts_once() {
    game_start
    wait_for shows_a_picture
    click 640 20
    click 660 20 19
    # A click takes two frames, and a move one.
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
    xdotool sleep 0.5 mouseup 1
    restore
    logged "Restored $(game_log | grep -o 'at frame .*' | head -1)"
    wait_for shows_a_picture
    game_signal INT
    logged 'and 0 clicks'
}

check_a_signal_wakes_the_minimised_game_to_quit() {
    game_start
    minimise
    game_signal TERM
    logged Quitting
}

check_losing_the_focus_cancels_a_press_but_does_not_pause() {
    game_start
    point_at 640 20
    xdotool mousedown 1
    xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')" sleep 1 mouseup 1 sleep 0.3
    window_state_is ""
    let_frames_pass 4
    game_signal TERM
    logged 'and 0 clicks'
}
