using System.Globalization;
using System.Text;
using Wyx.Utility;

namespace Wyx;

public partial class HiddenInformation
{
    /// <summary>A tester's overlay: a draggable frame-rate button that opens the scene's facts and a time-scale slider, and a list of the errors logged.</summary>
    public sealed class TestHelper : Behaviour
    {
        const int CharactersPerLine = 55;

        static readonly GuiStyle Hold = new();

        internal Rect mainBtnRect;
        internal Rect systemInfoRect;
        internal Rect errorContentRect;
        internal bool eventSystem;
        internal GuiStyle? btnStyle;
        internal GuiStyle? labelStyle;
        internal int errorsCount;
        internal int additionalLine;
        internal int interShownCount;
        internal int lastFPS;
        internal float nextUpdateTime;
        internal bool open = true;
        internal bool openErrorsLog;
        internal bool drag;
        internal bool firstChange;
        internal string totalSystemInfo = "";
        internal string? errorContent;
        internal readonly StringBuilder errorsList = new();
        internal Vector2 scrollPosition;
        internal Vector2 startTouch;

        public void HandleLog(string condition, string stackTrace, LogKind type)
        {
            if (type is LogKind.Warning or LogKind.Log)
                return;
            errorsCount++;
            errorsList.Append("-- ").Append(condition).Append('\n');
            additionalLine += condition.Length / CharactersPerLine;
            foreach (var part in stackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries).Take(3))
            {
                additionalLine += part.Length / CharactersPerLine;
                errorsList.Append(" > ").Append(part).Append('\n');
            }
            errorsList.Append('\n');
        }

        public void AdsInterop_OnFullscreenAdVisibilityChanged(bool visible)
        {
            if (visible)
                interShownCount++;
        }

        protected override void OnActivated()
        {
            var (w, h) = (Display.Width, Display.Height);
            // On the left a little above the middle, in the band that every scene leaves free: left of the menu's title,
            // between the map's two floors of stations both before and after its camera settles, with the errors button
            // below it in the same band.
            mainBtnRect = new(0.01f * w, 0.417f * h, 0.065f * Math.Max(w, h), 0.05f * Math.Min(w, h));
            // Wide enough that the facts keep to their three lines, and ending before the developers' row at the top.
            systemInfoRect = new(5, 0, 0.4f * w, 0.5f * h);
            Logbook.Received += HandleLog;
            AdsInterop.OnFullscreenAdVisibilityChanged += AdsInterop_OnFullscreenAdVisibilityChanged;
        }

        protected override void OnDeactivated()
        {
            Logbook.Received -= HandleLog;
            AdsInterop.OnFullscreenAdVisibilityChanged -= AdsInterop_OnFullscreenAdVisibilityChanged;
        }

        // An open list has switched the game's UI off; going away must not leave it so.
        protected override void OnDestroyed()
        {
            if (openErrorsLog)
                CloseErrors();
        }

        protected override void OnLateFrame()
        {
            if (Clock.RealTime <= nextUpdateTime)
                return;
            nextUpdateTime = Clock.RealTime + 1;
            lastFPS = Clock.RealDelta > 0 ? (int)MathF.Round(1 / Clock.RealDelta) : 0;
            if (!open)
                return;
            var scene = SceneDirector.Active;
            var played = (int)Clock.RealTime;
            totalSystemInfo =
                $"Scene: <b>{scene.Name}</b> : {(int)(Clock.Time - scene.LoadedAt)} sec"
                + $"\nInter count {interShownCount}"
                + string.Format(CultureInfo.InvariantCulture, "\nTime: {0:D2}:{1:D2}", played / 60, played % 60)
                + (
                    lastFPS < 15 ? "<color=red>"
                    : lastFPS < 50 ? "<color=orange>"
                    : ""
                )
                + $" FPS: {lastFPS}"
                + (lastFPS < 50 ? "</color>" : "");
        }

        protected override void OnGui()
        {
            if (btnStyle is null || labelStyle is null)
            {
                var size = (int)(mainBtnRect.Height / 2);
                btnStyle = new(Gui.Skin.Button) { FontSize = size };
                labelStyle = new(Gui.Skin.Label) { FontSize = size };
            }
            var (w, h) = (Display.Width, Display.Height);
            if (openErrorsLog)
            {
                scrollPosition = Gui.BeginScrollView(new(5, 0, w - 15, h), scrollPosition, errorContentRect);
                var cover = errorContentRect with { Width = errorContentRect.Width - 20 };
                if (Gui.Button(cover, "", btnStyle))
                    CloseErrors();
                else
                    Gui.Label(errorContentRect, errorContent ?? "", labelStyle);
                Gui.EndScrollView();
                // The list holds the display until it is closed: a press that its controls leave, beside or below its
                // lines, is taken here, so that no craft, map or game that reads the pointer itself answers it.
                Gui.Button(new(0, 0, w, h), "", Hold);
                return;
            }

            Drag();
            open = Gui.Toggle(mainBtnRect, open, open ? "Hide" : lastFPS.ToString(), btnStyle);
            var (x, y, bw, bh) = (mainBtnRect.X, mainBtnRect.Y, mainBtnRect.Width, mainBtnRect.Height);
            if (open)
            {
                Gui.Label(systemInfoRect, totalSystemInfo, labelStyle);
                // Short enough to end before the menu's title, which takes the taps that open the developer menu.
                var slider = new Rect(x + 1.1f * bw, y, 1.7f * bw, bh);
                var shown = Clock.Scale * 2;
                var moved = Gui.HorizontalSlider(
                    slider,
                    shown,
                    0,
                    6,
                    Gui.Skin.HorizontalScrollbar,
                    Gui.Skin.HorizontalScrollbarThumb
                );
                if (moved != shown)
                    ChangeTimeScale(moved);
                Gui.Label(
                    slider with
                    {
                        Y = y - bh,
                    },
                    $"<b>Scale x{Clock.Scale.ToString(CultureInfo.InvariantCulture)}</b>",
                    labelStyle
                );
            }
            if (errorsCount > 0 && Gui.Button(new(x, y + bh + 3, 2 * bw, bh), $"ERRORS: {errorsCount}", btnStyle))
                OpenErrors();
        }

        void ChangeTimeScale(float value)
        {
            Clock.Scale = (int)value * 0.5f;
            if (firstChange)
                return;
            firstChange = true;
            AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
        }

        // The button goes where it is dragged, so that it never hides what a tester wants to see. This runs in the
        // controls' pass because the press that the button takes is hidden from the rest of the frame.
        void Drag()
        {
            var at = Gui.PointerPosition;
            if (Pointer.WentDown && mainBtnRect.Contains(at))
                (drag, startTouch) = (true, mainBtnRect.Centre - at);
            else if (drag && Pointer.IsHeld)
                mainBtnRect = Rect.Around(at + startTouch, mainBtnRect.Size);
            else
                drag = false;
        }

        void OpenErrors()
        {
            errorContent = errorsList.ToString();
            var lines = errorContent.Count(letter => letter == '\n');
            Logbook.Info($"Font size = {labelStyle!.FontSize}");
            Logbook.Info(lines.ToString());
            errorContentRect = new(0, 0, 0.95f * Display.Width, labelStyle.LineHeight * (lines + additionalLine));
            scrollPosition = new(scrollPosition.X, errorContentRect.Height);
            eventSystem = UiEvents.Enabled;
            UiEvents.Enabled = false;
            openErrorsLog = true;
        }

        void CloseErrors()
        {
            errorContent = null;
            UiEvents.Enabled = true;
            eventSystem = false;
            openErrorsLog = false;
        }
    }
}
