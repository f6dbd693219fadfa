/*
 * Checks the about page as HTML built from a folder and a set of words, as a file written into
 * that folder, and with the words the game hands over when its settings entry is pressed. A
 * leftover {{ in the HTML would mean a template mark that nothing filled in. The writing test
 * works in a folder with a fresh GUID in its name and deletes it afterwards.
 */
using QuibVillage.Desktop.About;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Tests.Game;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Tests.Desktop;

public class AboutPageTests
{
    private static LanguageScript Texts => Words.English;

    [Fact]
    public void The_version_is_the_release_number_alone_with_no_build_suffix()
    {
        // The anchors at both ends refuse extra text: 1.4.0 passes, while 1.4.0+abc and 1.4 do
        // not.
        Assert.Matches(@"^\d+\.\d+\.\d+$", AboutPage.Version);
    }

    [Fact]
    public void The_about_page_names_the_version_and_the_save_with_a_path_written_as_plain_text()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quib <script>alert(1)</script> & co");

        var html = new AboutPage(folder).Html(Texts.settings.aboutPageEN);

        Assert.Contains(AboutPage.Version, html);
        Assert.Contains("quib &lt;script&gt;alert(1)&lt;/script&gt; &amp; co", html);
        Assert.DoesNotContain("<script>", html);
        Assert.DoesNotContain("{{", html);
    }

    [Fact]
    public void Writing_the_about_page_leaves_it_whole_in_the_data_folder_and_gives_its_file_link()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quib-about-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var page = new AboutPage(folder);
            var link = page.Write(Texts.settings.aboutPageEN);
            page.Write(Texts.settings.aboutPageEN); // a second opening replaces the first

            var file = Path.Combine(folder, AboutPage.FileName);
            Assert.Equal(new Uri(file).AbsoluteUri, link);
            Assert.Equal(page.Html(Texts.settings.aboutPageEN), File.ReadAllText(file));
            // A lone file shows that writing twice left neither a second copy nor a temporary file
            // behind.
            Assert.Equal([file], Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, "en", "About Quib Village", "Where your save lives")]
    [InlineData(1, "pl", "O grze Quib Village", "Gdzie jest twój zapis")]
    public void The_about_page_speaks_the_game_s_language(int language, string code, string title, string saveLabel)
    {
        var v = VillageHost.Playing((Language, language));
        v.Controller.settings.SettingButtons(SettingsPanelRoom.AboutEntry);

        var words = v.Host.Links.AboutWords!;
        var html = new AboutPage(Path.GetTempPath()).Html(words);

        Assert.Contains($"<html lang=\"{code}\">", html);
        Assert.Contains($"<title>{title}</title>", html);
        // The label is encoded before comparing because HtmlEncode rewrites letters such as the ó
        // in "twój" as &#243;, so the raw Polish text would not be found.
        Assert.Contains($"<dt>{System.Net.WebUtility.HtmlEncode(saveLabel)}</dt>", html);
        Assert.DoesNotContain("{{", html);
    }
}
