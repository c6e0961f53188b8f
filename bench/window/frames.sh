#!/bin/bash
# usage: frames.sh DIR SCENE WxH CPUS [extra args] -> the game's own end-of-run frame line and peak memory
DIR=$1; SCENE=$2; WIN=$3; CPUS=$4; shift 4
D=$(mktemp -d)
TS=""; [ "$CPUS" != "all" ] && TS="taskset -c $CPUS"
xvfb-run -a -s "-screen 0 ${WIN}x24" $TS $DIR/BubbleReef.Desktop --window $WIN --scene $SCENE --seed 7 --mute --data-dir $D --quit-after 12 --log "$@" > $D/out.txt 2>&1
echo "$SCENE $WIN cpus=$CPUS $(grep -o 'median.*ms (' $D/out.txt | head -1) $(grep -o 'Render scale [0-9.]*' $D/out.txt | tail -1) $(grep -o 'Peak memory.*' $D/out.txt) $(grep -o 'First frame after.*' $D/out.txt)"
rm -rf $D
