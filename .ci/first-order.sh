# The first customer's order, played from the main menu as a new player would, by following Oona's notes. Every place
# is a point of the virtual screen (1920 by 1080) where the game puts it. Sourced after game-window.sh.

readonly new_game_button='460 836' skip_button='1597 1034'
# The answer that takes a conversation on, and a point of its face that is clear of the words.
readonly answer_button='1703 690' answer_face='1842 674'
readonly answer_colour='168 224 200' answer_lit_colour='198 235 219'

# Each place at the station: a box where its garments lie (x y width height), then the door while open, the button,
# and the two ends of the order's bar that says how far it has got, for the washer with Clean and the dryer with Dry.
readonly in_basket='60 680 335 200' out_basket='1692 840'
readonly washer_drum='563 611 282 282' washer_door='506 752' washer_button='840 528' clean_bar='889 74 1076 74'
readonly dryer_drum='1071 611 282 282' dryer_door='1413 752' dryer_button='1348 528' dry_bar='1136 74 1322 74'

# At the counter once the work is done.
readonly delivery_basket='413 840' customers_hands='898 787'

# The first customer brings an apron in green, red or blue, which, wet or dry, neither the basket (above its label), the
# drums nor the machines show. Oona's pointing hand has a red cuff, so the colour that most of the box shows wins.
readonly garment_colours=('g - r > 30 && g - b > 25 && r < 140' 'r - g > 90 && r - b > 90' 'b - r > 75 && b - g > 40')

begin_new_game() {
  await 'Start-up finished' 90 'the start-up'
  find_window
  say 'The menu is up: New Game.'
  for _ in 1 2 3; do
    mark
    press $new_game_button
    await_quietly 'Cinematic is showing|ui_button_click' 10 && break
  done
  await 'Cinematic is showing' 30 'the opening cinematic'
}

skip_cinematic() {
  say 'The cinematic: Skip.'
  mark
  for _ in $(seq 15); do
    press $skip_button
    await_quietly 'Sudsbury is showing' 3 && return
  done
  fail 'skipping the cinematic did not open the shop'
}

# Answers the customer until the station opens, which is the first of Oona's notes.
hear_the_customer_out() {
  say 'The first customer: every answer that goes on.'
  local deadline=$((SECONDS + 120)) face
  until logged 'tutorial BasketToWasherPickup'; do
    [ $SECONDS -lt $deadline ] || fail 'the station did not open after two minutes of conversation'
    look
    face=$(colour_at $answer_face)
    if alike "$face" "$answer_colour" || alike "$face" "$answer_lit_colour"; then
      press $answer_button
      sleep 0.5
    fi
    await_quietly 'tutorial BasketToWasherPickup' 1 || true
  done
}

# shellcheck disable=SC2086
middle_of() { set -- $1; echo $(($1 + $3 / 2)) $(($2 + $4 / 2)); }

# Where in a box the garment shows best in a fresh look, or the middle of the box.
find_garment() {
  local best='' found colours
  look
  for colours in "${garment_colours[@]}"; do
    # shellcheck disable=SC2086
    found=$(find_colour $1 "$colours") || continue
    [ -n "$best" ] && [ "${found##* }" -le "${best##* }" ] || best=$found
  done
  [ -n "$best" ] && echo "${best% *}" || middle_of "$1"
}

# Picks the garment up from the box where it lies and puts it down at a point.
carry_garment() {
  local box=$1 to=$2 at
  for _ in 1 2 3 4 5; do
    at=$(find_garment "$box")
    mark
    # shellcheck disable=SC2086
    press $at
    if await_quietly 'garment_pickup' 2; then
      # shellcheck disable=SC2086
      glide $to
      for _ in 1 2 3; do
        mark
        xdotool click 1
        # "If it clings, press again."
        await_quietly 'garment_drop' 2 && return
      done
      fail "the garment could not be put down at $to"
    fi
    sleep 1
  done
  fail "no garment could be picked up in the box $box"
}

# Whether a bar of the order is full, in a fresh look: its far end has the colour of its near end.
bar_is_full() {
  local ends=($1)
  look
  alike "$(colour_at "${ends[0]}" "${ends[1]}")" "$(colour_at "${ends[2]}" "${ends[3]}")"
}

# Shuts the door, and runs the machine until its bar is full: "some stains need telling twice". The machine's sounds
# begin with the second argument.
run_until_full() {
  local name=$1 sound=$2 door=$3 button=$4 bar=$5 cycle
  mark
  # shellcheck disable=SC2086
  press $door
  await 'door_close' 5 "shutting the $name"
  for cycle in 1 2 3 4 5 6; do
    say "The $name: green button, cycle $cycle."
    mark
    # shellcheck disable=SC2086
    press $button
    await "${sound}_start" 5 "starting the $name"
    await "${sound}_end" 30 "the $name finishing"
    sleep 1
    bar_is_full "$bar" && return
  done
  fail "the $name did not finish the job in six cycles"
}

open_door_of() {
  mark
  # shellcheck disable=SC2046
  press $(middle_of "$1")
  await 'door_b' 5 'opening a door'
}

do_the_laundry() {
  say 'Oona: pick something up, carry it to the washer.'
  carry_garment "$in_basket" "$(middle_of "$washer_drum")"
  run_until_full washer washing_machine "$washer_door" "$washer_button" "$clean_bar"
  open_door_of "$washer_drum"
  say 'Oona: take it out of the washer, drop it in the dryer.'
  carry_garment "$washer_drum" "$(middle_of "$dryer_drum")"
  run_until_full dryer tumble_dryer "$dryer_door" "$dryer_button" "$dry_bar"
  open_door_of "$dryer_drum"
  say 'Oona: finished things go in the out-basket.'
  carry_garment "$dryer_drum" "$out_basket"
  await '\[MinigameResult\]' 10 'the station taking the finished order'
}

hand_it_back() {
  say 'Oona: hand it to the customer.'
  local attempt
  # The basket comes up once the station has slid away.
  for attempt in $(seq 15); do
    sleep 1
    mark
    press $delivery_basket
    await_quietly 'basket_pickup' 2 && break
    [ "$attempt" -lt 15 ] || fail 'the basket on the counter could not be picked up'
  done
  glide $customers_hands
  mark
  xdotool click 1
  await '\[MinigameReward\] Paid' 15 'the customer paying'
}

play_first_order() {
  begin_new_game
  skip_cinematic
  hear_the_customer_out
  do_the_laundry
  hand_it_back
}
