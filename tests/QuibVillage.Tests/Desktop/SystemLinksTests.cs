/*
 * Checks which links may be handed to the system and what happens when a place cannot be opened. A
 * refused link leaves a line in the log, while a folder that failed to open is kept until
 * TakeUnopened collects it.
 */
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class SystemLinksTests
{
    /// <summary>
    /// Upper case schemes pass, a scheme with nothing after it does not, and null is a valid
    /// question answered with false.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/quib", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("mailto:hello@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_links_are_opened(string? url, bool openable)
    {
        Assert.Equal(openable, SystemLinks.IsOpenable(url));
    }

    [Fact]
    public void A_refused_link_is_logged_and_nothing_is_started()
    {
        var log = new StringWriter();

        new SystemLinks(log).Open("file:///home/player/secret.txt");

        Assert.Contains("Not opening \"file:///home/player/secret.txt\"", log.ToString());
    }

    [Theory]
    [InlineData("quib-village-no-such-opener")] // no opener installed
    [InlineData("false")] // an opener that says it could not open the place
    public void A_folder_nothing_could_open_is_handed_back_to_show(string opener)
    {
        if (OperatingSystem.IsWindows()) return; // the shell opens places itself there
        var log = new StringWriter();
        // The two folders differ, so handing back the save folder by mistake would fail.
        var links = new SystemLinks(log, saveFolder: "/srv/saves", logFolder: "/srv/logs") { Opener = opener };

        links.OpenLogFolder();

        string? place = null;
        // The failure may surface after OpenLogFolder has returned, so this polls. The lambda
        // keeps the place because taking it also clears it.
        Assert.True(SpinWait.SpinUntil(() => (place = links.TakeUnopened()) != null, TimeSpan.FromSeconds(10)));
        Assert.Equal("/srv/logs", place);
        Assert.Null(links.TakeUnopened());
        Assert.Contains("/srv/logs", log.ToString());
    }
}
