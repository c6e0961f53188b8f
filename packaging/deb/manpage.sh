#!/usr/bin/env bash
# Turns the program's --help (on standard input) into a man page (on standard output).
#   bubble-reef --help | manpage.sh VERSION DATE
set -euo pipefail
version="$1"
date="$2"

awk -v version="$version" -v date="$date" '
function esc(s) {
  gsub(/\\/, "\\e", s)
  gsub(/-/, "\\-", s)
  return s
}
function flush() {
  if (opt != "") { print ".TP"; print opt; print esc(desc) }
  opt = ""; desc = ""
}
BEGIN {
  print ".TH BUBBLE\\-REEF 6 \"" date "\" \"Bubble Reef " version "\" \"Games\""
  print ".SH NAME"
  print "bubble\\-reef \\- an under\\-the\\-sea game for young children"
  print ".SH SYNOPSIS"
  print ".B bubble\\-reef"
  print "[\\fIoptions\\fR]"
  print ".SH DESCRIPTION"
  print "A mermaid greets the child under the sea; from the main menu the child treats sea"
  print "patients at the doctor\\(aqs, cleans up the reef, fills an aquarium, dresses the mermaid"
  print "or finds the objects hidden in a picture. Everything is played with the mouse or a"
  print "touch screen; Escape is the back key and F11 toggles full screen."
  print ".SH OPTIONS"
}
/^  --/ {
  flush()
  line = substr($0, 3)
  split_at = match(line, /  +/)
  if (split_at) { head = substr(line, 1, split_at - 1); desc = substr(line, split_at + RLENGTH) }
  else { head = line; desc = "" }
  n = split(head, words, " ")
  opt = "\\fB" esc(words[1]) "\\fR"
  for (i = 2; i <= n; i++) opt = opt " \\fI" esc(words[i]) "\\fR"
  next
}
/^                  +/ && opt != "" {
  sub(/^ +/, "")
  desc = desc " " $0
  next
}
/^Exit codes:/ {
  flush()
  sub(/^Exit codes: */, "")
  print ".SH EXIT STATUS"
  print esc($0)
  next
}
{ flush() }
END {
  flush()
  print ".SH FILES"
  print ".TP"
  print ".I ~/.local/share/bubble\\-reef/settings.json"
  print "the child\\(aqs outfit, the hints, the sound switches and the parents\\(aq corner"
  print "(under \\fB$XDG_DATA_HOME\\fR when it is set)"
  print ".TP"
  print ".I ~/.local/share/bubble\\-reef/log.txt"
  print "the log of the last run"
}
'
