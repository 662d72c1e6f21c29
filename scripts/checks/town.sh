# A town's first steps: mine, upgrade, build, quit and come back.

# A screen dims the town behind it.
screen_is_open() { (($(brightness 1250 280) * 10 < daylight * 8)); }

screen_is_closed() { ! screen_is_open; }

# The title card is far from the meadow's green.
town_is_shown() {
    import -silent -window "$window" -crop 8x8+1250+280 -format '%[fx:mean.g>0.35&&mean.g>mean.b*1.2]' info: | grep -q 1
}

# The title card takes nine frames to lift, however slow they are.
wait_for_town() { wait_for town_is_shown && let_frames_pass 9; }

# play_town CLICK: the function that clicks.
play_town() {
    local daylight settle=0.6
    rehearse town
    game_start
    wait_for_town
    sleep $settle
    daylight=$(brightness 1250 280)

    drag ${at[miner]} ${at[deposit]}
    wait_for saved '^Miner level 1 at -7 4'
    $1 ${at[crafter]}
    wait_for screen_is_open
    sleep $settle
    $1 ${at[upgrade]}
    wait_for saved '^Crafter level 2'
    wait_for screen_is_open
    sleep $settle
    $1 ${at[notice]}
    wait_for screen_is_closed
    sleep $settle
    $1 ${at[build]}
    sleep $settle
    $1 ${at[barrack]}
    let_frames_pass 4
    game_close
    saved '^Barrack level'
    checks_tool describe | sed -E '/coins/d; s/^Barrack level ./Barrack/' >"$play_dir/town"

    # What the second start saves is the town that it rebuilt.
    game_start
    wait_for town_is_shown
    rm "$data_dir"/q9.dat
    game_close
    checks_tool describe | sed -E '/coins/d; s/^Barrack level ./Barrack/' | diff "$play_dir/town" -
}

check_a_town_is_built_and_found_again_with_ordinary_clicks() { play_town slow_click; }

check_a_town_is_built_and_found_again_with_very_quick_clicks() { play_town click; }

check_the_tutorial_leads_to_the_first_upgrade() {
    local daylight
    rehearse tutorial
    game_start
    wait_for_town
    sleep 1
    daylight=$(brightness 1250 280)

    drag ${at[miner]} ${at[deposit]}
    sleep 1
    slow_click ${at[crafter]}
    wait_for screen_is_open
    sleep 0.6
    slow_click ${at[upgrade]}
    wait_for saved '^Crafter level 2'
    sleep 1
    game_close
    saved '^tutorial steps 1 2$'
}
