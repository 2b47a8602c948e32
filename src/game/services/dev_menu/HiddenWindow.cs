/*
 * Builds the developer menu's window step by step in a routine and tells the extensions when it
 * closes. The constructor notes where to go back to and starts Build, which makes the scrolling
 * container, finds the extensions, then adds the build facts, the control lines and the
 * extensions' own blocks under one another. The running height is the distance from the content's
 * top, and mainContentTran is stretched to it after each part. Closing goes through RunClosed,
 * either from the "Close" button or from Farewell when the object is destroyed.
 */
using System.Text;

namespace Wyx;

public partial class HiddenInformation
{
    /// <summary>The developer menu: build facts, a row of fixed controls and what the game's extensions add, built over five frames.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        public const float rightScrollOffset = 25;
        public const float singleControllLineHeight = 70;

        const float BuildLineHeight = 30;
        static readonly Color WindowColour = new(0, 0.208f, 0.208f);

        public readonly string backToSceneName;
        public readonly float safeAreaTopOffset;
        /// <summary>
        /// The rects and the scroll view are null until Build has run CreateMainContainer, which is
        /// after the constructor's frame.
        /// </summary>
        public UiRect mainContentTran = null!;
        public ScrollView mainScrollRect = null!;
        public UiRect loadProgressRect = null!;
        public List<Extension> extensions = [];

        UiRect loading = null!;
        bool closed;

        public HiddenWindow(string backToSceneName)
            : this(backToSceneName, CreateSimpleCanvas()) { }

        public HiddenWindow(string backToSceneName, UiRect parent)
            : base("HiddenMenu", parent)
        {
            isOpened = true;
            this.backToSceneName = backToSceneName;
            var canvasHeight = parent.Size.Y;
            // Turns display pixels into canvas units: an inset of 100 pixels out of 2000, on a
            // canvas 1000 high, gives 50.
            safeAreaTopOffset = canvasHeight * (Display.SafeArea.Y / Display.Height);
            // Whichever way the menu's scene is left, the extensions hear of it once.
            baseObject.Add<Farewell>().window = this;
            // Comes last because Build reads the fields set above.
            RoutineHandler.Start(Build());
        }

        /// <summary>Tells the extensions, then goes back to the scene that was running, past the game's loader.</summary>
        public void CloseWindow()
        {
            RunClosed();
            // If Load gives null, the handler is not attached.
            SceneDirector.Load(backToSceneName)?.Completed += CreateEventSystemIfNotExist;
        }

        /// <summary>Asks the store for its review, as a player who rated the game highly would be asked.</summary>
        public void OpenRateAppURL() => InAppReview.Launch(null);

        public void ToggleTestHelper(ChangeToggle toggle, bool enabled)
        {
            // Looks for a running helper first, so that a second one is not added.
            if (enabled && World.Find<TestHelper>() is null)
                ServiceContainer.AddComponent<TestHelper>();
            else if (!enabled)
                World.Find<TestHelper>()?.DestroyComponent();
        }

        void RunClosed()
        {
            if (closed)
                return;
            // Set before the calls, so that an extension which closes the menu again does not
            // start them twice.
            closed = true;
            AttachExtensions(HiddenMenuExtension.OnClosed, []);
        }

        IEnumerator Build()
        {
            yield return null;
            var height = safeAreaTopOffset + 5;
            CreateMainContainer();
            yield return null;

            // The scene may have been left during the wait; the widgets are then gone and building
            // must stop.
            if (!baseObject.IsAlive())
                yield break;
            FindExtensions();
            SetProgress(0.4f);
            yield return null;

            if (!baseObject.IsAlive())
                yield break;
            // This step and the control lines return their own height, to be added; the blocks
            // further down return the new total.
            height += AddBuildInformation(height);
            mainContentTran.ExtraSize = new(-rightScrollOffset, height);
            SetProgress(0.5f);
            yield return null;

            if (!baseObject.IsAlive())
                yield break;
            height += AddControlLines(height);
            mainContentTran.ExtraSize = new(-rightScrollOffset, height);
            SetProgress(0.7f);
            yield return null;

            if (!baseObject.IsAlive())
                yield break;
            // A block receives the height so far and returns the new total: the ads page turns 400
            // into 933. One that throws or returns no float leaves the height as it was.
            foreach (var block in Of(HiddenMenuExtension.GUIBlock))
                if (block.Attach([mainContentTran, height], out var grown) && grown is float newHeight)
                    height = newHeight;
            mainContentTran.ExtraSize = new(-rightScrollOffset, height);
            loading.node.Destroy();
        }

        void CreateMainContainer()
        {
            baseObject.Add<Image>().Color = WindowColour;
            mainContentTran = AddRectView(baseTran, 1000, out var view);
            // The view keeps within the safe area at the sides only: 100 to 1900 of 2000 pixels
            // gives the anchors 0.05 and 0.95. The top inset is part of the content's starting
            // height instead.
            var safe = Display.SafeArea;
            (view.LowerAnchor, view.UpperAnchor) = (new(safe.X / Display.Width, 0), new(safe.Right / Display.Width, 1));
            (view.PinnedAt, view.ExtraSize) = (default, default);
            // The content is 25 narrower than the view; moving it left by half of that puts the
            // whole gap on the right, where the scroll bar stands.
            mainContentTran.PinnedAt = new(-rightScrollOffset / 2, 0);
            mainScrollRect = view.node.Get<ScrollView>()!;

            AddObject("Scroll", view, out var bar, new(1, 0, 1, 1), new(0, 0, rightScrollOffset, 0), 1, 0.5f);
            bar.node.Add<Image>().Color = new(1, 1, 1, 0.7f);
            AddObject("Handle", bar, out var handle, new(0, 0, 1, 1), default, 0.5f, 0.5f);
            handle.node.Add<Image>().Color = new(0.63f, 1, 0.63f);
            bar.node.Add<Scrollbar>(scrollbar =>
                (scrollbar.View, scrollbar.Vertical, scrollbar.Handle) = (mainScrollRect, true, handle)
            );

            AddObject("Loading", view, out loading, new(0, 0, 1, 1), default, 0.5f, 0.5f);
            loading.node.Add<Image>().Color = new(0.6f, 0.6f, 0.6f, 0.7f);
            AddObject(
                "Progress",
                loading,
                out loadProgressRect,
                new(0.1f, 0.5f, 0.2f, 0.5f),
                new(0, 0, 0, singleControllLineHeight),
                0.5f,
                0.5f
            );
            loadProgressRect.node.Add<Image>().Color = new(0.3f, 1, 0.3f);
        }

        /// <summary>
        /// Only the right end moves, as a share of the loading panel's width; the left end stays at
        /// 0.1.
        /// </summary>
        void SetProgress(float right) => loadProgressRect.UpperAnchor = loadProgressRect.UpperAnchor with { X = right };

        float AddBuildInformation(float top)
        {
            var info = new StringBuilder()
                .Append(Host.Identifier)
                .Append(": <b>")
                .Append(Host.Version)
                .Append("</b>\n")
                .Append("Tinsel Engine: <b>")
                .Append(typeof(SceneNode).Assembly.GetName().Version?.ToString(3))
                .Append("</b> Prototype: <b>")
                .Append(ConstSettings.version)
                .Append("</b>\n")
                .Append($"Core: {Host.ProcessorCount}x{Host.ProcessorFrequency}hz {Host.SystemName}")
                .Append($" RAM: {Host.SystemMemorySize} GPU: {Host.GraphicsMemorySize}\n");
            AttachExtensions(HiddenMenuExtension.BuildInfo, [info]);
            // A closing line break would make Split count an empty line: three lines from here and
            // one from the ads tools would take 150 instead of 120.
            if (info.Length > 0 && info[^1] == '\n')
                info.Length--;
            var lines = info.ToString().Split('\n').Length;
            var text = AddText(info.ToString(), mainContentTran, BuildLineHeight * lines, top);
            (text.Color, text.OutlineWidth, text.Align, text.MaxFontSize) = (
                Color.White,
                1.5f,
                TextAlign.UpperCentre,
                BuildLineHeight
            );
            text.node.Name = "BuildInfo";
            return BuildLineHeight * lines;
        }

        float AddControlLines(float top)
        {
            var lines = AddVertical(mainContentTran);
            lines.node.Name = "Controls";
            var first = AddHorizontal(lines);
            AddButton(first, "Rate app", OpenRateAppURL);
            AddToggle(first, "Test Helper", World.Find<TestHelper>() is not null, ToggleTestHelper);
            AddButton(first, "Clear data", Preferences.DeleteAll);
            AddButton(first, "Close", CloseWindow);
            var height = singleControllLineHeight;

            // Nine utilities fill two rows on a wide display (7 + 2) and three on an upright one
            // (4 + 4 + 1), which adds 140 or 210 to the height.
            var perRow = Display.Width > Display.Height ? 7 : 4;
            var (row, inRow) = ((UiRect?)null, 0);
            foreach (var utility in Of(HiddenMenuExtension.Utility))
            {
                if (row is null || inRow == perRow)
                    (row, inRow, height) = (AddHorizontal(lines), 0, height + singleControllLineHeight);
                // One that fails takes no place, so the next goes into the same row.
                if (utility.Attach([row], out _))
                    inRow++;
            }

            // Subscribers are called one by one, so that a failing one does not stop the rest.
            // Each success counts as one line of 70, whatever it built; with no subscribers the
            // loop is empty.
            foreach (var subscriber in Delegate.EnumerateInvocationList(onCreateGUI))
                if (CatchedException.Guard("Hidden menu line", () => subscriber(lines)))
                    height += singleControllLineHeight;
            height += singleControllLineHeight * AttachExtensions(HiddenMenuExtension.GUILine, [lines]);

            // Set at the end because only now is the number of lines known. The group hangs from
            // its upper edge, so it grows downwards from top.
            lines.Pivot = new(0.5f, 1);
            (lines.LowerAnchor, lines.UpperAnchor) = (new(0, 1), new(1, 1));
            (lines.PinnedAt, lines.ExtraSize) = (new(0, -top), new(0, height));
            return height;
        }

        /// <summary>Runs the marked methods when the menu's scene goes, unless "Close" has done so.</summary>
        sealed class Farewell : Behaviour
        {
            internal HiddenWindow? window;

            protected override void OnDestroyed() => window?.RunClosed();
        }
    }
}
