#!/bin/sh
# Records the spoken call-outs into src/Tavrosk.Content/Sounds/Speech. Needs Debian's espeak-ng and sox.
set -eu
out="$(dirname "$0")/../src/Tavrosk.Content/Sounds/Speech"
work="$(mktemp -d)"
trap 'rm -r "$work"' EXIT
mkdir -p "$out"

# say <clip> <pitch, 0 to 99> <words>: a voice squeezed through a tank radio. The game adds the squelch and sets the loudness.
say() {
    espeak-ng -v en-us+m3 -s 165 -p "$2" -a 80 -w "$work/voice.wav" "$3"
    sox -R "$work/voice.wav" -r 11025 -c 1 -b 16 -e signed-integer "$out/$1.wav" \
        silence 1 0.005 0.3% reverse silence 1 0.005 0.3% reverse \
        gain -n -12 highpass 320 equalizer 2000 1q 6 compand 0.003,0.06 -60,-60,-35,-20,0,-12 -3 -20 0.003 \
        gain -n -6 overdrive 7 gain -6 lowpass 3800 rate 11025 reverse fade t 0.02 reverse fade t 0.004 gain -n -3
}

say VO_1POINT 45 "One point!"
points=2
for number in Two Three Four Five Six Seven Eight Nine Ten; do
    say "VO_${points}POINT" $((44 + points)) "$number points!"
    points=$((points + 1))
done

say VO_g1 52 "Good shot!"
say VO_g2 56 "Great!"
say VO_g3 60 "Excellent!"
say VO_g4 64 "Outstanding!"
say VO_g5 68 "Unbelievable!"
say Ready 48 "Ready?"
say Go 64 "Go!"
say FINISH 56 "Finish!"
