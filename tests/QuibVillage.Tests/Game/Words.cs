using QuibVillage.Game.Ui;

namespace QuibVillage.Tests.Game;

/// <summary>The text table of each language, as the game reads it; tests compare with it and never write into it.</summary>
internal static class Words
{
    public static LanguageScript English => TextTableLoader.For(Languages.English);
    public static LanguageScript Polish => TextTableLoader.For(Languages.Polish);
}
