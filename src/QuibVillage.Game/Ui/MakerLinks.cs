namespace QuibVillage.Game.Ui;

/// <summary>
/// Where the settings' two links lead, the one place they are written. With no web page of its own the web
/// entry opens the game's about page that comes with it; with no mail address the mail entry stays dimmed.
/// </summary>
public static class MakerLinks
{
    public static readonly string WebPage = "";
    public static readonly string MailAddress = "";

    public static bool HasMail => MailAddress.Length > 0;
}
