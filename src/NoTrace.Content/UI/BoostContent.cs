/*
 * Builds the boost popup's object tree and the animations of its slot reel. Build creates the
 * visuals, then connects the randomizer, the reel's slot, the popup and the offer by filling their
 * fields, and returns the offer. ReelController supplies the reel's animator, using ReelClip to
 * gather keys and events per picture before turning them into clips. Those events call back into
 * the slot, so the animation's timing decides when boosts are drawn and when the spin ends. The
 * names Boost0 to Boost2 tie the two halves together: Build gives them to the pictures and the
 * clips use them as paths.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Boost;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>The pre-level boost popup: a slot reel over the five boosts, a take button and a no-thanks button.</summary>
public static class BoostContent
{
    /// <summary>Draw order of the boost canvas: above the level interface.</summary>
    public const int SortOrder = 30;

    /// <summary>
    /// Seconds one picture takes to cross the window at full speed; a spin cycle of three pictures
    /// lasts 0.42.
    /// </summary>
    const float StepTime = 0.14f;

    /// <summary>The five boosts as the reel shows them.</summary>
    public static IReadOnlyList<BoostTemplate> Templates { get; } =
    [
        new(BoostType.Add200Coins, Picture("coins", SpriteShape.RimmedDisc, null, UiPalette.Gold, UiPalette.GoldEdge), "+200 COINS"),
        new(BoostType.FrozenCops, Picture("frozen", SpriteShape.Icon, Icons.Snowflake, UiPalette.LightBlue, Color.White), "FROZEN COPS"),
        new(BoostType.SliceTheBody, Picture("slice", SpriteShape.Icon, Icons.Knife, Color.FromHex("#D8DEE9"), UiPalette.Red), "PRE-CUT BODY"),
        new(BoostType.SlowCop, Picture("slow", SpriteShape.Icon, Icons.Clock, UiPalette.Green, Color.White), "+30 SECONDS"),
        new(BoostType.TrashItem, Picture("trash", SpriteShape.Icon, Icons.Trash, UiPalette.Amber, UiPalette.Night), "FEWER ITEMS"),
    ];

    /// <summary>
    /// The icon is null for a shape that needs no pictogram, as with the coin disc. The native size
    /// of 300 matches the reel's picture rectangles.
    /// </summary>
    static Sprite Picture(string name, SpriteShape shape, string? icon, Color fill, Color accent) => new()
    {
        Name = "boost/" + name, Shape = shape, Icon = icon, Fill = fill, Accent = accent, NativeSize = new Vector2(300), EdgeThickness = 26,
    };

    /// <summary>Builds the popup on its own canvas, its body hidden until it opens; the game flow opens it with <see cref="PreGameBoost.StartPreGameBoost"/>.</summary>
    public static PreGameBoost Build(SceneObject parent)
    {
        var root = parent.Child("BoostCanvas");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        // The logic components go on this object and the visuals under its Body child, which is
        // what the popup receives to show and hide.
        var o = root.Stretch("PreGameBoost");
        var body = o.Stretch("Body");
        body.Stretch("Backdrop").Picture(UiSprites.White, UiPalette.Backdrop, takesPointer: true);

        var panel = body.Rect("Panel", 0, 40, 860, 1180);
        var panelAnimator = panel.Animate(UiLooks.Appearing(Popup.IsOpen));
        panel.Picture(UiSprites.Panel);
        var ribbon = panel.Rect("Ribbon", 0, 570, 700, 160);
        ribbon.Picture(new Sprite { Name = "ui/ribbon/blue", Shape = SpriteShape.RoundedRect, Fill = UiPalette.Blue, Accent = UiPalette.BlueEdge, NativeSize = new Vector2(700, 160), CornerRadius = 30, EdgeThickness = 18 });
        ribbon.Caption("LUCKY BOOST!", 76);
        panel.Rect("Subtitle", 0, 420, 760, 80).Label("A LITTLE HELP FOR THIS SCENE", 40);

        var randomizer = o.AddComponent<BoostTemplateRandomizer>();
        // Spreads the templates into a new collection, so changes to the randomizer's set do not
        // reach the shared static list.
        randomizer._allBoostTemplatesSet = [.. Templates];

        panel.Rect("Frame", 0, 120, 450, 450).Picture(new Sprite { Name = "boost/frame", Shape = SpriteShape.RoundedRect, Fill = UiPalette.Gold, Accent = UiPalette.GoldEdge, NativeSize = new Vector2(450), CornerRadius = 72, EdgeThickness = 16 });
        // Sits 6 above the frame's centre and is 40 smaller, leaving a rim of 20 at the sides, 14
        // at the top and 26 at the bottom.
        var window = panel.Rect("Window", 0, 126, 410, 410);
        window.Picture(new Sprite { Name = "boost/window", Shape = SpriteShape.RoundedRect, Fill = UiPalette.Ink, Accent = Color.Black, NativeSize = new Vector2(410), CornerRadius = 58, EdgeThickness = 0 }, takesPointer: true);
        var imageButton = window.AddComponent<Button>();
        var reel = window.Rect("Reel", 0, 0, 400, 400);
        var boosts = new Boost[3];
        for (int i = 0; i < boosts.Length; i++)
        {
            // All three pictures share one spot, and the clips move them and show them in turn.
            // The name must stay in step with the path built in ReelClip.Done, or the animation
            // will not find its picture.
            var picture = reel.Rect("Boost" + i, 0, 0, 300, 300);
            var boost = picture.AddComponent<Boost>();
            boost.templateRandomizer = randomizer;
            boost._imageField = picture.Picture(null);
            boosts[i] = boost;
        }

        var title = panel.Rect("Title", 0, -160, 760, 100).Label("???", 70, UiPalette.Gold);
        // The built-in caption is left empty because the button gets its own film icon and text
        // beside each other.
        var select = panel.ChunkyButton("SelectButton", 0, -340, UiSprites.GreenButton, "", super: true);
        select.SceneObject.Rect("Video", -150, 8, 90, 90).Picture(UiSprites.Video);
        select.SceneObject.Rect("Text", 50, 8, 360, 120).Label("TAKE IT", 68);
        // Relies on ChunkyButton having added an animator; the exclamation mark only quiets the
        // compiler, so a missing one would throw here.
        select.SceneObject.GetComponent<Animator>()!.SetBool(UiFlags.Appear, true);
        select.SceneObject.With<InteractableTint>(t => t.notInteractableColor = UiPalette.Greyed);
        var noThanks = panel.Rect("NoThanks", 0, -500, 420, 100);
        // A fully transparent picture that takes the pointer, so the whole 420 by 100 area
        // responds and not just the letters.
        noThanks.Picture(UiSprites.White, Color.Clear, takesPointer: true);
        noThanks.Label("NO, THANKS", 46, new Color(1, 1, 1, 0.75f)).Outline = false;
        var noThanksButton = noThanks.AddComponent<Button>();

        // Goes on the same object as the reel's animator, because the clip events call this slot
        // and the picture paths start from here.
        var slot = reel.AddComponent<BoostRandomizeSlot>();
        slot._boosts = boosts;
        slot._templateRandomizer = randomizer;
        slot._selectButton = select;
        slot._imageButton = imageButton;
        slot._titleTextField = title;
        slot._randomizeTime = 2.2f;
        reel.Animate(ReelController());

        var popup = o.AddComponent<Popup>();
        popup._body = body;
        popup._animators = [panelAnimator];
        popup._closeAnimDuration = 0.25f;
        popup._closePopupButton = noThanksButton;
        var offer = o.AddComponent<PreGameBoost>();
        // The same button goes to both the popup, as its close button, and the offer, as its
        // refusal.
        offer._noThanksButton = noThanksButton;
        // Set last because the offer is created after the slot that refers to it.
        slot._preGameBoost = offer;
        return offer;
    }

    /// <summary>
    /// "Spin" cycles the three pictures through the window, drawing a new boost for each picture as it
    /// leaves; "Stop" slows the reel down onto a picture and ends with <see cref="BoostRandomizeSlot.EndRandomize"/>.
    /// Hidden pictures are scaled to nothing rather than deactivated, so each keeps the boost it drew.
    /// </summary>
    static AnimatorController ReelController()
    {
        var spin = new ReelClip("Spin", 3 * StepTime);
        for (int i = 0; i < 3; i++) spin.Pass(i, i * StepTime, StepTime);
        // Start times of the pictures in the stop clip. The gaps grow from 0.2 to 0.25, 0.35 and
        // 0.45 seconds, which is what makes the reel slow down. The last time must stay below 1.5,
        // where Land places its bounce key in this 1.6-second clip.
        float[] stops = [0f, 0.2f, 0.45f, 0.8f, 1.25f];
        var stop = new ReelClip(BoostRandomizeSlot.AnimatorStopRandomizeTriggerKey, 1.6f);
        for (int k = 0; k < stops.Length - 1; k++) stop.Pass(k % 3, stops[k], stops[k + 1] - stops[k]);
        // Continues the rotation: pictures 0, 1, 2 and 0 pass, then 4 % 3 = 1 lands at 1.25
        // seconds.
        int last = (stops.Length - 1) % 3;
        stop.Land(last, stops[^1]);
        // One key names the stop clip, its state and the trigger that leads to it. The spin loops
        // until that trigger fires; the stop clip plays once and moves on to a state without a
        // clip.
        return new AnimatorController()
            .State("Spin", spin.Done(looping: true))
            .State(BoostRandomizeSlot.AnimatorStopRandomizeTriggerKey, stop.Done(looping: false, end: s => s.EndRandomize()))
            .State("Stopped", null)
            .Transition("Spin", BoostRandomizeSlot.AnimatorStopRandomizeTriggerKey, trigger: BoostRandomizeSlot.AnimatorStopRandomizeTriggerKey)
            .Transition(BoostRandomizeSlot.AnimatorStopRandomizeTriggerKey, "Stopped", atEnd: true);
    }

    /// <summary>Collects, per picture, the keys of one reel clip so each picture has one curve per property.</summary>
    sealed class ReelClip(string name, float length)
    {
        /// <summary>
        /// Gap between the hidden and shown keys, so a picture snaps into view instead of growing.
        /// </summary>
        const float Instant = 0.0001f;
        /// <summary>
        /// Each picture starts with a zero-scale key, so one whose turn comes later is hidden from
        /// the start of the clip.
        /// </summary>
        readonly List<(float, float)>[] _scale = [[(0f, 0f)], [(0f, 0f)], [(0f, 0f)]];
        readonly List<(float, Vec3)>[] _move = [[], [], []];
        readonly List<(float Time, Action<BoostRandomizeSlot> Call)> _events = [];

        /// <summary>Picture <paramref name="id"/> drops through the window from <paramref name="at"/> for <paramref name="span"/> seconds.</summary>
        public void Pass(int id, float at, float span)
        {
            _scale[id].AddRange([(at, 0f), (at + Instant, 1f), (at + span - Instant, 1f), (at + span, 0f)]);
            // When a picture passes twice, the curve carries it from -110 back to 110 between
            // passes, unseen because its scale is then 0.
            _move[id].AddRange([(at, new Vec3(0, 110, 0)), (at + span, new Vec3(0, -110, 0))]);
            _events.Add((at, s => s.SetCurrentBoost(id)));
            // (id + 2) % 3 is the previous picture, which has just left the window. In the stop
            // clip picture 1 gets its final boost at 0.45 seconds, when picture 2 enters; Land
            // draws nothing, so that boost is the one it lands with.
            _events.Add((at, s => s.RandomizeBoost((id + 2) % 3)));
        }

        /// <summary>Picture <paramref name="id"/> drops in at <paramref name="at"/> and stays, with a bounce.</summary>
        public void Land(int id, float at)
        {
            _scale[id].AddRange([(at, 0f), (at + Instant, 0.8f), (length - 0.1f, 1.15f), (length, 1f)]);
            _move[id].AddRange([(at, new Vec3(0, 120, 0)), (length - 0.1f, Vec3.Zero)]);
            _events.Add((at, s => s.SetCurrentBoost(id)));
        }

        /// <summary>
        /// Sorts the keys by time and leaves out scale keys beyond the clip's length. The sort is
        /// stable, so keys at the same time keep the order they were added in, such as the two zero
        /// keys a picture has when it passes at 0.
        /// </summary>
        public AnimationClip Done(bool looping, Action<BoostRandomizeSlot>? end = null)
        {
            var clip = AnimationClip.Build(name, length);
            if (looping) clip.Looping();
            for (int id = 0; id < 3; id++)
            {
                string path = "Boost" + id;
                clip.Scale(path, [.. _scale[id].Where(k => k.Item1 <= length).OrderBy(k => k.Item1)]);
                if (_move[id].Count > 0) clip.Move(path, [.. _move[id].OrderBy(k => k.Item1)]);
            }
            foreach (var (time, call) in _events) clip.Event(time, call);
            if (end is not null) clip.Event(length, end);
            return clip.Done();
        }
    }
}
