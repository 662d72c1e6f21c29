# Reminders while the game is minimised, from a backend whose first one is due after a second.

start_with_hasty_reminders() {
    local url
    coproc backend { checks_tool serve-hasty-reminders; }
    read -r url <&"${backend[0]}"
    game_start --backend-url "$url"
    wait_for town_is_shown
}

check_a_reminder_reaches_the_desktops_notification_service() {
    export DBUS_SESSION_BUS_ADDRESS=unix:path=$play_dir/bus
    timeout 120 dbus-daemon --session --address "$DBUS_SESSION_BUS_ADDRESS" >/dev/null 2>&1 &
    local bus=$!
    wait_for test -S "$play_dir/bus"
    HOME=$play_dir stdbuf -oL dunst -print >"$play_dir/notices" 2>/dev/null &
    start_with_hasty_reminders
    minimise
    wait_for grep -q "appname: 'Tarvix'" "$play_dir/notices"
    game_signal TERM
    kill "$bus"
}

check_a_desktop_without_notifications_gets_none_and_no_error() {
    export DBUS_SESSION_BUS_ADDRESS=unix:path=$play_dir/no-bus
    start_with_hasty_reminders
    minimise
    wait_for logged 'shows no notifications'
    game_signal TERM
}
