#!/bin/bash
# The issue's table, before and after, in turns: bash table.sh BEFORE_DIR AFTER_DIR > out.txt
B=$1; A=$2; cd "$(dirname "$0")"
uptime
for s in Resting MainScene Hidden; do for d in $B $A; do echo "[$d] $(./cpu.sh $d $s 1920x1080 | head -1)"; done; done
for s in Intro MainScene Resting Doctor Cleaning Decoration DressUp Hidden; do for d in $B $A; do echo "[$d] $(./frames.sh $d $s 3840x2160 0-3)"; done; done
for s in Intro MainScene Resting Doctor Cleaning Decoration DressUp Hidden; do for d in $B $A; do echo "[$d] $(./frames.sh $d $s 1920x1080 0-1)"; done; done
for i in 1 2 3 4 5; do for d in $B $A; do
  D=$(mktemp -d); xvfb-run -a -s "-screen 0 1280x720x24" $d/BubbleReef.Desktop --mute --data-dir $D --quit-after 3 --log > $D/o.txt 2>&1
  echo "[$d] startup $(grep -o 'First frame after.*' $D/o.txt)"; rm -rf $D; done; done
uptime
