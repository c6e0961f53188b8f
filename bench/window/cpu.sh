#!/bin/bash
# usage: cpu.sh DIR SCENE WxH [taskset-cpus] -> cores used over 10 s after 6 s settle
DIR=$1; SCENE=$2; WIN=$3; CPUS=$4
TS=""; [ -n "$CPUS" ] && TS="taskset -c $CPUS"
D=$(mktemp -d)
xvfb-run -a -s "-screen 0 ${WIN}x24" $TS $DIR/BubbleReef.Desktop --scene $SCENE --window $WIN --seed 7 --mute --data-dir $D --quit-after 20 --log > $D/out.txt 2>&1 &
sleep 7
PID=$(pgrep -f "^[^ ]*BubbleReef.Desktop --scene $SCENE --window $WIN --seed 7 --mute --data-dir $D" | tail -1)
HZ=$(getconf CLK_TCK)
t0=$(awk '{print $14+$15}' /proc/$PID/stat)
sleep 10
t1=$(awk '{print $14+$15}' /proc/$PID/stat)
wait
echo "$SCENE $WIN cpus=${CPUS:-all} cores=$(echo "scale=3; ($t1-$t0)/$HZ/10" | bc) $(grep -o "median [0-9.]* ms" $D/out.txt)"
grep -E "Frames drawn|bytes allocated|median|Peak memory|First frame|Render scale" $D/out.txt | sed 's/^/   /'
rm -rf $D
