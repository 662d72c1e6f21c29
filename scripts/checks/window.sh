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

# A window manager may draw a restored window growing back into its place (openbox takes 0.15 s), and a press at once
# lands on the desktop while it does. The pointer is moved on the desktop, because point_at measures from where the
# window is at the moment. The window stays away for a second first: as it goes, the game fades its sound out for
# 0.2 s and hears nothing meanwhile.
check_a_press_at_once_after_a_restore_drags_and_keeps_the_keyboard() {
    local origin words='More dragons, please'
    rehearse feedback
    game_start
    wait_for_town
    sleep 0.6
    point_at 0 0
    origin=($(xdotool getmouselocation | sed -E 's/x:([0-9]+) y:([0-9]+).*/\1 \2/'))
    point_at ${at[hero]}

    minimise
    sleep 1
    xdotool windowactivate "$window"
    # The game reads such a press once a frame, so the hand holds still for a moment, as a person's does.
    xdotool mousedown 1 sleep 0.15
    move_on_desktop ${at[hero]} ${at[post]}
    xdotool sleep 0.1 mouseup 1
    wait_for window_state_is Restored

    click ${at[fight]}
    wait_for shows_victory
    sleep 0.6
    click ${at[claim]}
    wait_for asks_a_question
    sleep 0.6
    click ${at[not_really]}
    sleep 0.6
    click ${at[form]}
    sleep 0.6
    type_text "$words"
    click ${at[send]}
    wait_for test -s "$data_dir/feedback.txt"
    game_close
    saved '^warrior_1 posted at 4 -10$'
    grep -qx "$words" "$data_dir/feedback.txt"
}

# The blue ribbon of "A Quick Question", which comes over the rewards of a won wave.
asks_a_question() {
    import -silent -window "$window" -crop 8x8+468+176 -format '%[fx:mean.b>0.7&&mean.b>mean.r*2]' info: | grep -q 1
}

# move_on_desktop X Y TO_X TO_Y: as drag moves, with points of the window as it stood at $origin.
move_on_desktop() {
    local step
    for step in {1..10}; do
        sleep 0.05
        xdotool mousemove $((origin[0] + $1 + ($3 - $1) * step / 10)) $((origin[1] + $2 + ($4 - $2) * step / 10))
    done
}
