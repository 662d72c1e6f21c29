# A wave, from the fight button to the reward.

check_a_wave_is_fought_and_won() {
    rehearse battle
    game_start
    wait_for_town
    sleep 0.6

    click ${at[fight]}
    wait_for saved ' 1 fights'
    wait_for shows_victory
    sleep 0.6
    click ${at[claim]}
    let_frames_pass 4
    game_close
    saved '^[1-9][0-9]* coins, 1 fights, 1 won'
}

# The result screen's cream, where the fight shows only grass and the road.
shows_victory() { (($(brightness 260 600) > 80)); }
