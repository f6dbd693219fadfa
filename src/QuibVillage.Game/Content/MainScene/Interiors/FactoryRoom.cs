/*
 * Fills the card that Room.Building makes for the factory and hands the parts that change (wall,
 * bucket, amount) to the controller's income object. Nothing is calculated here: the amount starts
 * as empty text, and the collect button only forwards a press to IncomeButton.
 */
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>The snack factory: the snack wall that grows with the income waiting, the bucket, the amount and the collect button.</summary>
internal static class FactoryRoom
{
    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var card = Room.Building(c, BuildingIndex.Factory);
        // Stage 0's picture is set but tinted clear, so the wall stays unseen until its colour is
        // changed.
        q.income.cookieWall = card.Box("SnackWall", 0, -190, 800, 600).Decoration(Pictures.SnackWall(0), Rgba.Clear);
        q.income.cookieWallSprites = Enumerable.Range(0, FactoryPainter.WallStages).Select(Pictures.SnackWall).ToArray();

        var bucket = card.Box("Bucket", -300, 230, 240, 240);
        q.income.bucketImage = bucket.Box("Picture", 0, 0, 240, 240).Decoration(Pictures.BucketEmpty);
        // Order matters to code that picks by index: 0 is empty, 1 is full.
        q.income.bucketSprites = [Pictures.BucketEmpty, Pictures.BucketFull];
        q.income.bucketAnimator = bucket.AddComponent<Animator>();
        // The animator sits on the outer box, so the hop carries the child picture with it,
        // whichever sprite that shows.
        q.income.bucketAnimator.Clip = new CollectHop(IncomeRoom.CollectParameter, 0.8f, 60f);

        var amount = card.Box("Waiting", 110, 230, 520, 150);
        amount.Panel(Palette.Card.WithAlpha(240), 50).BlocksPointer = false;
        amount.Box("Snack", -190, 0, 110, 110).Decoration(Pictures.SnackBig);
        var income = amount.Box("Income", 60, 0, 360, 120).Text("", 64, bold: true);
        // Digits of equal width keep the number from jittering as it changes.
        income.TabularDigits = true;
        q.income.incomeText = income;

        var collect = card.Box("CollectButton", 0, 500, 620, 150);
        collect.Panel(Palette.Success, 75);
        collect.Clickable(q.income.IncomeButton);
        c.TableText(collect.Box("Word", 0, 0, 580, 120), t => t.away.collectEN, 52, bold: true, Palette.Card).OutlineWidth = 5;
    }
}
