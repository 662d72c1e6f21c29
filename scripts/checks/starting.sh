# Starting the program, and the one line it prints when it cannot.

# refuses EXIT_CODE TEXT COMMAND...
refuses() {
    local output code=0
    output=$(timeout 60 "${@:3}" 2>&1) || code=$?
    echo "Exit code $code: $output"
    [[ $code == "$1" && $output == "tarvix: "*"$2"* && $output != *$'\n'* ]]
}

check_help_and_version_need_no_display() {
    [[ $(env -u DISPLAY dotnet "$tarvix" --help) == *--data-dir* ]]
    [[ $(env -u DISPLAY dotnet "$tarvix" --version) == "Tarvix "[0-9]* ]]
}

check_each_failure_to_start_is_one_line() {
    local game=(dotnet "$tarvix" --data-dir "$data_dir")
    refuses 2 "Unknown option" "${game[@]}" --fast
    refuses 1 "Cannot write" dotnet "$tarvix" --data-dir /proc/tarvix
    refuses 1 "Cannot write" dotnet "$tarvix" --data-dir /proc
    refuses 1 "no display" env -u DISPLAY "${game[@]}"
    refuses 1 "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}"
}

check_a_second_game_is_turned_away_but_a_crash_leaves_no_lock() {
    game_start
    refuses 1 "already running" dotnet "$tarvix" --data-dir "$data_dir"
    game_kill
    SDL_AUDIO_DRIVER=none game_start
    game_signal HUP
}

# Needs "scripts/publish linux-x64" first.
check_the_published_folder_plays_and_saves_on_its_own_runtime() {
    cp -r "$repository/artifacts/publish/linux-x64" "$play_dir/game"
    PROGRAM=$play_dir/game/Tarvix.Desktop game_start
    wait_for town_is_shown
    grep -q "$play_dir/game/libcoreclr.so" "/proc/$game_pid/maps"
    game_close
    saved '^Crafter level 1'
}
