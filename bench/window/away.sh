#!/bin/bash
# The game minimised under a window manager: cores used while away, then back. usage: away.sh DIR
DIR=$1; D=$(mktemp -d)
xvfb-run -a -s "-screen 0 1920x1080x24" bash -c "
openbox > /dev/null 2>&1 & sleep 1
$DIR/BubbleReef.Desktop --window 1920x1080 --scene MainScene --seed 7 --mute --data-dir $D --quit-after 30 --log > $D/out.txt 2>&1 &
GAME=\$!; sleep 8
WID=\$(xdotool search --name 'Bubble Reef' | head -1)
HZ=\$(getconf CLK_TCK)
a=\$(awk '{print \$14+\$15}' /proc/\$GAME/stat); sleep 5; b=\$(awk '{print \$14+\$15}' /proc/\$GAME/stat)
echo \"shown: \$(echo \"scale=3; (\$b-\$a)/\$HZ/5\" | bc) cores\"
xdotool windowminimize \$WID; sleep 1
a=\$(awk '{print \$14+\$15}' /proc/\$GAME/stat); sleep 10; b=\$(awk '{print \$14+\$15}' /proc/\$GAME/stat)
echo \"minimised: \$(echo \"scale=3; (\$b-\$a)/\$HZ/10\" | bc) cores\"
xdotool windowmap \$WID; xdotool windowactivate \$WID 2>/dev/null; sleep 3
a=\$(awk '{print \$14+\$15}' /proc/\$GAME/stat); sleep 5; b=\$(awk '{print \$14+\$15}' /proc/\$GAME/stat)
echo \"back: \$(echo \"scale=3; (\$b-\$a)/\$HZ/5\" | bc) cores\"
wait \$GAME
"
grep -E "[Pp]ause|[Rr]esume|away|Frames drawn|focus" $D/out.txt | head -12
rm -rf $D
