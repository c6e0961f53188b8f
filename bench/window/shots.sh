#!/bin/bash
# Before/after screenshots of every scene: bash shots.sh BEFORE AFTER OUTDIR [CPUS]
# With CPUS (e.g. 0-3) the 4K windows are held to those cores, so each build picks the render scale it would there.
B=$1; A=$2; OUT=$3; CPUS=$4; mkdir -p $OUT/raw
for WIN in 1920x1080 3840x2160; do
  for s in Intro MainScene Resting Doctor Cleaning Decoration DressUp Hidden; do
    for which in before after; do
      d=$B; [ $which = after ] && d=$A
      D=$(mktemp -d); f=$OUT/raw/$s-$WIN-$which.png
      printf 'wait 5\nscreenshot %s\nwait 0.3\nquit\n' "$f" > $D/script.txt
      TS=""; [ -n "$CPUS" ] && [ $WIN = 3840x2160 ] && TS="taskset -c $CPUS"
      xvfb-run -a -s "-screen 0 ${WIN}x24" $TS $d/BubbleReef.Desktop --window $WIN --scene $s --seed 7 --mute --data-dir $D --script $D/script.txt --quit-after 20 > /dev/null 2>&1 &
    done
    wait
    convert $OUT/raw/$s-$WIN-before.png -resize 960x540 /tmp/b.png; convert $OUT/raw/$s-$WIN-after.png -resize 960x540 /tmp/a.png
    convert /tmp/b.png /tmp/a.png +append $OUT/$s-$WIN-before-after.png
  done
done
