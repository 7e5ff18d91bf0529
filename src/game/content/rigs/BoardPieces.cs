/*
 * Builds the balls, chests and cup of the merge board out of scene objects. `All` wraps a factory
 * for each kind and level in a template. A factory makes its model and passes it to `Assemble`,
 * which puts it into a common skeleton of rig, trimmings, collider, animator and money label, and
 * gives back the root along with a `BoardObjectParts`. The factory then adds its own effects and
 * signs, and last the component that drives the piece, since that takes the finished parts in its
 * constructor.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Merge;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Rigs;

/// <summary>The templates of all that stands on the merge board.</summary>
public static class BoardPieces
{
    /// <summary>How steeply the board's camera looks down, in degrees. Balls and labels lean back to face it.</summary>
    public const float CameraPitch = 54;

    private const float CupChargeSeconds = 300;

    // What a solid thing leans back by, so that more than its top is seen.
    private const float Lean = 20;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has its value before `All` below is
    /// made.
    /// </summary>
    private static readonly Quaternion FacingCamera = Quaternion.Euler(CameraPitch, 0, 0);

    public static BoardTemplates All { get; } = new(
        BallsOptions: [.. Enumerable.Range(1, MergeBallModels.Levels).Select(RankBall)],
        SecondBallsOptions: ShopBalls("classic", "tennis", "football", "beach", "eight", "fire", "disco", "globe", "smiley", "gold"),
        ThirdBallsOptions: ShopBalls("melon", "doughnut", "smiley", "tennis", "beach", "fire", "football", "eight", "gold", "disco"),
        ChestOptions: [.. Enumerable.Range(1, TreasureModels.ChestLevels).Select(level => new BoardTemplate(() => Chest(level)))],
        Cup: new(Cup),
        TutorialBall: RankBall(1));

    /// <summary>
    /// Level 1 gives the texture "textures/merge/rank-1" and the key "merge-ball-1".
    /// </summary>
    private static BoardTemplate RankBall(int level) => new(() => Ball(level, $"textures/merge/rank-{level}"), $"merge-ball-{level}");

    /// <summary>
    /// A picture's place in the list decides its level, counted from 1: "tennis" is level 2 in the
    /// second set and level 4 in the third. Reordering a list therefore changes what each ball
    /// earns.
    /// </summary>
    private static BoardTemplate[] ShopBalls(params string[] pictures) =>
        [.. pictures.Select((picture, i) => new BoardTemplate(() => Ball(i + 1, $"textures/balls/{picture}"), $"ball-{picture}"))];

    private static SingleDragableObject Ball(int level, string texture)
    {
        var model = MergeBallModels.Create(level, texture);
        // Raised by its own radius and a little more, so balls of every size clear the board.
        model.Transform.LocalPosition = new Vector3(0, MergeBallModels.Radius(level) + 0.12f, -0.35f);
        // Leans back 48 degrees, six short of the camera's pitch. Only levels 1 to 3 are also
        // rolled, by 16 degrees.
        model.Transform.LocalRotation = Quaternion.Euler(CameraPitch - 6, 0, 0) * Quaternion.Euler(0, 0, level <= 3 ? -16 : 0);
        var root = Assemble("Ball", model, level, out var parts);
        if (level >= 9)
            root.AddChild(RewardEffects.Sparkle().At(new(0, 1.6f, -1)).SceneObject);
        // Income triples with each level: 5, 15, 45, and 98,415 at level 10. An int can hold it up
        // to level 19.
        return root.Add(new SingleDragableObject(DragAbleType.Ball, parts, moneyPerTime: 5 * (int)Math.Pow(3, level - 1)));
    }

    private static SingleChest Chest(int level)
    {
        // The highest chest wears no level badge and shows a tap hint instead.
        var isMax = level == TreasureModels.ChestLevels;
        var root = Assemble("Chest", Leaning(TreasureModels.Chest(level, out var lid)), isMax ? null : level, out var parts, lid);
        var (puff, shine) = (BoardEffects.Puff().At(Vector3.Up * 1.5f), BoardEffects.Shine());
        root.WithChildren(puff.SceneObject, shine.SceneObject);
        if (isMax)
            TapHint(Sign(root));
        return root.Add(new SingleChest(parts, puff, shine, isMax));
    }

    private static SingleCup Cup()
    {
        // Both looks stand in the same place, with the golden one switched off below, so a new cup
        // starts out dull.
        var (dull, golden) = (TreasureModels.Cup(isCharged: false), TreasureModels.Cup(isCharged: true));
        var root = Assemble("Cup", Leaning(dull, golden), level: null, out var parts);
        var (pop, shine, charging) = (BoardEffects.Puff().At(Vector3.Up * 1.8f), BoardEffects.Shine(), BoardEffects.Charging());
        root.WithChildren(pop.SceneObject, shine.SceneObject, charging.SceneObject);
        golden.SetActive(false);

        var sign = Sign(root);
        // Hint and bar share one spot under the cup, so both start hidden and the timer's states
        // show one at a time. The bar only displays progress and takes no input.
        var (hint, bar) = (TapHint(sign).Hidden(), sign.SliderBar(0, -85, 190, 56, Theme.Player).Hidden());
        (bar.BlocksPointer, bar.GreysWhenDead, bar.Interactable) = (false, false, false);
        // "Idle" touches neither, which leaves both hidden. "Show" brings up the bar in place of
        // the hint, and "Hide" does the reverse.
        var timer = sign.Add(new Animator().State("Idle", Clip.Still).State("Show", Showing(true)).State("Hide", Showing(false)));
        var cup = new CupParts(dull, golden, pop, shine, charging, bar.Rect.Title("", 0, 2, 38), bar, timer);
        return root.Add(new SingleCup(parts, cup, CupChargeSeconds, PieceMoves.CupPopSeconds));

        Clip Showing(bool isCharging) => Clip.Hold(() =>
        {
            bar.SceneObject.SetActive(isCharging);
            hint.SceneObject.SetActive(!isCharging);
        });
    }

    /// <summary>
    /// The model goes under "Rig", the shadow and badge under "Trimmings", so that `PieceMoves` can
    /// handle the two apart. A null level means no badge. A lid is passed on to the moves, and also
    /// turns the badge from violet to the accent colour.
    /// </summary>
    private static SceneObject Assemble(string name, SceneObject model, int? level, out BoardObjectParts parts, Transform? lid = null)
    {
        var root = new SceneObject(name) { Layer = Layers.BoardObject };
        var rig = root.AddChild("Rig").WithChildren(model);
        var trimmings = root.AddChild("Trimmings");
        var shadow = trimmings.AddChild(Toy.Unlit("Shadow", Toy.Bake(Blob), blend: Blend.Alpha));
        if (level is not null)
            Sign(trimmings).Badge($"{level}", 70, -72, lid is null ? Theme.Violet : Theme.Accent, size: 68);

        // Sits on a sign of the root's own, outside the trimmings, so what is done to those leaves
        // it alone.
        var money = Sign(root).Title("", 0, 0, 36, Theme.Gold, width: 170).Hidden();
        var rising = new Animator()
            .State("Gone", Clip.Hold(() => money.SceneObject.SetActive(false)))
            .State("Pop", Clip.Once(0.9f, t => Rise(money, t)), then: "Gone");
        parts = new BoardObjectParts(
            rig.Transform,
            shadow.Transform,
            root.Add(new SphereCollider(0.8f) { Center = new(0, 0.8f, -0.35f) }),
            root.Add(new PieceMoves(rig.Transform, trimmings, lid).Animator()),
            money,
            money.Whole.Add(rising));
        return root;
    }

    /// <summary>
    /// One moment of the money label's flight, with t from 0 to 1. It climbs from 50 to 105,
    /// slowing down, reaches full size at t = 0.25 and fades over the last 0.3.
    /// </summary>
    private static void Rise(Label money, float t)
    {
        money.SceneObject.SetActive(true);
        money.Rect.AnchoredPosition = new Vector2(0, 50 + 55 * Ease.OutCubic.At(t));
        money.Transform.LocalScale = new Vector3(Ease.OutBack.At(4 * t));
        money.Alpha = Scalar.InverseLerp(1, 0.7f, t);
    }

    /// <summary>
    /// Tilts one stand rather than each model, so the cup's two looks keep the same pose when they
    /// are swapped.
    /// </summary>
    private static SceneObject Leaning(params ReadOnlySpan<SceneObject> models)
    {
        var stand = new SceneObject("Stand", new(0, 0.3f, -0.55f)).WithChildren(models);
        stand.Transform.LocalEulerAngles = new Vector3(Lean, 0, 0);
        return stand;
    }

    private static Rect Sign(SceneObject holder)
    {
        var sign = holder.WorldCanvas(width: 240);
        sign.Transform.LocalRotation = FacingCamera;
        return sign;
    }

    private static Label TapHint(Rect sign) => sign.Title("TAP!", 0, -85, 48, Theme.Gold).Pulsing(1.2f, 0.3f);

    private static Shape Blob() => Shape.Disc(0.72f, 18).Turned(x: 90).At(0.05f, 0.03f, -0.25f).Painted(Color.Hex(0x7a3a20, 0.28f));
}
