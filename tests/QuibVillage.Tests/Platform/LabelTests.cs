/*
 * Checks that a label shows the same characters whether they come as a string, a number or a
 * character span, and that its version tells when they change. Each test works on a new label from
 * NewLabel. Text and Chars are two views of the same content and must agree.
 */
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Platform;

public sealed class LabelTests
{
    private static Label NewLabel() => TestHost.Empty().Scene.Create("label").AddComponent<Label>();

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1520, "1520")]
    [InlineData(-7, "-7")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(int.MinValue, "-2147483648")]
    public void A_number_is_shown_in_plain_digits(int value, string shown)
    {
        var label = NewLabel();

        label.SetNumber(value);

        Assert.Equal(shown, label.Text);
        Assert.Equal(shown, label.Chars.ToString());
    }

    /// <summary>
    /// The pairs 123 to 12 and 12 to 120 share a prefix, so a comparison that ignores length would
    /// miss the change.
    /// </summary>
    [Theory]
    // what was shown, how the same or other text comes, whether the version moves
    [InlineData("string", "12", "number", "12", false)]
    [InlineData("number", "12", "string", "12", false)]
    [InlineData("number", "12", "number", "12", false)]
    [InlineData("number", "12", "number", "13", true)]
    [InlineData("number", "123", "number", "12", true)]
    [InlineData("number", "12", "string", "120", true)]
    [InlineData("string", "", "characters", "", false)]
    public void The_version_moves_only_when_the_characters_change_however_they_come(
        string firstWay, string first, string secondWay, string second, bool moves)
    {
        var label = NewLabel();
        void Show(string way, string text)
        {
            switch (way)
            {
                case "string": label.Text = text; break;
                case "number": label.SetNumber(int.Parse(text)); break;
                default: label.SetText(text.AsSpan()); break;
            }
        }
        Show(firstWay, first);
        // Read after the first text, which may move the version itself; what counts is whether the
        // second text moves it.
        int version = label.Version;

        Show(secondWay, second);

        Assert.Equal(moves, label.Version != version);
        Assert.Equal(second, label.Text);
    }

    [Fact]
    public void Characters_longer_than_the_buffer_and_shorter_again_are_kept_whole()
    {
        var label = NewLabel();

        label.SetText("ab");
        label.SetText("a much longer line than before");
        // Held across the next SetText, so it must not change when shorter text replaces the
        // buffer's content.
        var longer = label.Text;
        label.SetText("xyz");

        Assert.Equal("a much longer line than before", longer);
        Assert.Equal("xyz", label.Text);
    }
}
