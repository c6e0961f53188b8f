/*
 * Checks how script text becomes commands and errors. ScriptParser.Parse takes the whole text and
 * returns both lists together, so a bad line shows up as an error carrying its line number while
 * the good lines around it still become commands. The tests go through the full command set, the
 * optional times, the rules for quotes and hashes, and the message for each kind of mistake.
 * Nothing is run here: only the parsed values are compared.
 */
using System.Numerics;
using BubbleReef.Desktop.Scripting;
using BubbleReef.Engine.Input;

namespace BubbleReef.Desktop.Tests;

public class ScriptParserTests
{
    [Fact]
    public void Every_command_is_read_with_its_line_number()
    {
        var script = ScriptParser.Parse("""
            # a comment line

            tap Canvas/PopUps/PopUpMessage/ButtonOk
            tap-at 960 540.5
            press Fish   # trailing comment
            release
            drag Brush Tooth
            drag Brush "Big Tooth" 1.5
            rub Tooth 2
            move -10 1080
            key escape
            key 7
            wait 0
            pause
            resume
            screenshot "out/with space.png"
            expect-scene MainScene
            expect-log Level 3 finished, well done!
            expect-active ButtonOk
            expect-inactive PopUpMessage
            expect-setting player.name Ann Lee
            quit
            """);
        Assert.True(script.Ok, string.Join("; ", script.Errors));
        var c = script.Commands;
        Assert.Equal(20, c.Count);
        Assert.Equal((3, ScriptCommandKind.Tap, "Canvas/PopUps/PopUpMessage/ButtonOk"), (c[0].Line, c[0].Kind, c[0].Target));
        Assert.Equal(new Vector2(960, 540.5f), c[1].Point);
        Assert.Equal((ScriptCommandKind.Press, "Fish"), (c[2].Kind, c[2].Target));
        // A drag without a time gets the parser's default, while the next one, with 1.5 written
        // out, keeps its own. The quotes make "Big Tooth" one argument.
        Assert.Equal(("Brush", "Tooth", ScriptParser.DefaultDragSeconds), (c[4].Target, c[4].Target2, c[4].Seconds));
        Assert.Equal(("Big Tooth", 1.5f), (c[5].Target2, c[5].Seconds));
        Assert.Equal((ScriptCommandKind.Rub, 2f), (c[6].Kind, c[6].Seconds));
        Assert.Equal(new Vector2(-10, 1080), c[7].Point);
        Assert.Equal(Key.Escape, c[8].Key);
        Assert.Equal(Key.Digit7, c[9].Key);
        Assert.Equal(0f, c[10].Seconds);
        Assert.Equal("out/with space.png", c[13].Text);
        // Free text needs no quotes: the rest of the line is kept with its spaces and comma. In
        // expect-setting the first word is the key and all that follows is the value.
        Assert.Equal("Level 3 finished, well done!", c[15].Text);
        Assert.Equal(("player.name", "Ann Lee"), (c[18].Text, c[18].Value));
        Assert.Equal((22, ScriptCommandKind.Quit), (c[19].Line, c[19].Kind));
    }

    [Fact]
    public void A_move_may_glide_and_an_active_check_may_wait_for_a_time()
    {
        var script = ScriptParser.Parse("""
            move 100 200 0.5
            move 100 200
            expect-active DoneButton 4
            expect-inactive PopUpRentgen 2.5
            expect-active DoneButton
            """);
        Assert.True(script.Ok, string.Join("; ", script.Errors));
        var c = script.Commands;
        // A time left out reads as 0, which means a move that jumps and a check that does not
        // wait. That is why a written 0 is refused for a move in the bad lines below.
        Assert.Equal([0.5f, 0f, 4f, 2.5f, 0f], c.Select(x => x.Seconds));
        Assert.Equal((ScriptCommandKind.ExpectInactive, "PopUpRentgen"), (c[3].Kind, c[3].Target));
    }

    /// <summary>
    /// A hash starts a comment only where a word could start outside quotes, as after "press Fish"
    /// above. Inside quotes or in the middle of a word, as in Score:#3, it stays in the text.
    /// </summary>
    [Theory]
    [InlineData("expect-log \"Score: 3 # of 5\"", "Score: 3 # of 5")]
    [InlineData("expect-log Score:#3", "Score:#3")]
    [InlineData("expect-log \"say \\\"hi\\\"\"", "say \"hi\"")]
    public void Hashes_inside_words_and_quotes_are_text(string line, string text) =>
        Assert.Equal(text, ScriptParser.Parse(line).Commands.Single().Text);

    [Theory]
    [InlineData("jump Fish", "unknown command 'jump'")]
    [InlineData("tap", "'tap' takes one argument, not 0")]
    [InlineData("tap A B", "'tap' takes one argument, not 2")]
    [InlineData("quit now", "takes no arguments")]
    [InlineData("tap-at 10", "takes 2 arguments")]
    [InlineData("tap-at ten 20", "not a point")]
    [InlineData("move 1,5 2", "not a point")]
    [InlineData("wait -1", "not a number of seconds")]
    [InlineData("wait soon", "not a number of seconds")]
    [InlineData("wait Infinity", "not a number of seconds")]
    [InlineData("rub Tooth 0", "above 0")]
    [InlineData("drag A", "usage: drag FROM TO [SECONDS]")]
    [InlineData("move 1 2 0", "above 0")]
    [InlineData("move 1 2 3 4", "usage: move X Y [SECONDS]")]
    [InlineData("expect-active A soon", "not a number of seconds")]
    [InlineData("expect-inactive", "usage: expect-inactive PATH [SECONDS]")]
    [InlineData("drag A B 0", "above 0")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("key 12", "unknown key")]
    [InlineData("key None", "unknown key")]
    [InlineData("expect-setting volume", "usage: expect-setting KEY VALUE")]
    [InlineData("tap \"Button", "a quote is not closed")]
    [InlineData("tap \"A\"B", "closing quote")]
    public void Bad_lines_name_their_line_and_reason(string line, string message)
    {
        var script = ScriptParser.Parse("wait 1\n" + line + "\nquit");
        var error = Assert.Single(script.Errors);
        Assert.Equal(2, error.Line);
        Assert.Contains(message, error.Message);
        Assert.StartsWith("Script line 2: ", error.ToString());
        Assert.Equal(2, script.Commands.Count);
    }
}
