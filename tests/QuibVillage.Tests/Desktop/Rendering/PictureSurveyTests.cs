/*
 * Checks which pictures PictureSurvey.Of reports for a starting scene, and at what density, given
 * the canvas-to-window transform and a saved state. The menu test looks up sprites and their
 * detail, while the village test varies one saved value and watches whether a speaker's portrait
 * appears. Both expect a sprite to be reported once.
 */
using QuibVillage.Desktop;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Game;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Tests.Desktop.Rendering;

public class PictureSurveyTests
{
    private static readonly System.Numerics.Matrix3x2 DefaultWindow = CanvasFit.For(540, 960).CanvasToWindow;

    [Fact]
    public void The_menu_survey_finds_its_pictures_at_the_density_of_the_default_window()
    {
        // ToDictionary throws on a repeated key, so a sprite surveyed twice would fail here.
        var survey = PictureSurvey.Of(GameScenes.All, GameScenes.Menu, DefaultWindow, new SavedStateCache())
            .ToDictionary(p => p.Sprite, p => p.Detail);

        // The backdrop fills the 1080 x 1920 canvas shown at half size.
        Assert.Equal(0.5f, survey[Pictures.MenuBackdrop], 3);
        Assert.Contains(Pictures.FlagEnglish, survey.Keys);
        Assert.Contains(Pictures.FlagPolish, survey.Keys);
        for (int look = 1; look <= 5; look++) Assert.Contains(Pictures.Gatherer(look), survey.Keys);
        Assert.Contains(ShapePictures.Disc, survey.Keys); // the rounded buttons' corners
        // The village ground is found when surveying the Main scene, so its absence here shows
        // that the survey keeps to the scene asked for.
        Assert.DoesNotContain(Pictures.VillageGround, survey.Keys);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_village_survey_sees_what_the_scene_sets_up_from_the_save_as_it_starts(int firstTime, bool introduced)
    {
        // A new player's village opens with the introduction, a dialogue with its speaker's portrait.
        var state = new SavedStateCache();
        // Must be set before the survey, which reads the state as the scene starts: 0 brings the
        // introduction, 1 leaves it out.
        state.SetInt(SaveKeys.FirstTime, firstTime);

        var survey = PictureSurvey.Of(GameScenes.All, GameScenes.Main, DefaultWindow, state).Select(p => p.Sprite).ToList();

        Assert.Contains(Pictures.VillageGround, survey);
        // The speaker is not fixed by the test, so any one portrait counts as the introduction,
        // and none may appear without it.
        Assert.Equal(introduced, Enumerable.Range(0, Pictures.SpeakerCount).Any(s => survey.Contains(Pictures.Portrait(s))));
        Assert.Equal(survey.Count, survey.Distinct().Count());
    }
}
