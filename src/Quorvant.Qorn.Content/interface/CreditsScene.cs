/*
 * Builds the credits as a masked scroll view inside a pane, over a full-screen picture. Build lays
 * out the fixed parts and hands a CreditsPanel the department data, the column to fill and
 * templates for the opening and the departments; only the closing words are put into the column
 * directly. Opening, Closing and DepartmentTemplate each make a vertical stack of labels from
 * Line, and these stacks nest inside the column's own stack. A LocalizedText supplies the words
 * wherever a label shows a translated text, as Line itself sets none.
 */
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The credits: the title in the display face, then what the game is and what it was made with, its typefaces, music,
/// voices and libraries as their notices name them, scrolling slowly up over the darkened castle while the theme plays,
/// and back to the main menu at the end.
/// </summary>
internal static class CreditsScene
{
    /// <summary>
    /// Serves as the panel's identifier too, so a change here alters both.
    /// </summary>
    public const string SceneName = "Credits";

    /// <summary>
    /// Has to fit inside the pane's rim, or the mask cuts the lines at the sides: 1560 less two
    /// rims of 56 leaves 1448, which is 24 spare on either side of the column.
    /// </summary>
    private const float ColumnWidth = 1400;
    private const float LineGap = 12;
    private const float HeadingGap = 28;
    private const float PaneWidth = 1560;
    private const float PaneMargin = 40;
    private const float RimWidth = 56;
    private const float LineHeight = 1.5f;
    /// <summary>
    /// The widest of the three nested gaps: 90 between the blocks of the column, 28 between a
    /// heading and its names, 12 between one name and the next.
    /// </summary>
    private const float DepartmentGap = 90;

    /// <summary>The title starts and the closing words end at the middle of the screen, where the eye rests.</summary>
    private const float LeadIn = 300;

    private static readonly Color Shade = new(0.22f, 0.2f, 0.2f);

    /// <summary>
    /// An entry marked IsLocalized holds a text key, such as Credits_GameLine, while the others
    /// hold the very words to show; department names are given as keys throughout. The array is
    /// static and handed to the panel as it is, so a change made to it at run time would still be
    /// there on the next visit.
    /// </summary>
    private static readonly Department[] Departments =
    [
        new()
        {
            DepartmentNameKey = "Credits_Game",
            Contributors2 = [new("Castle Qorn"), new("Credits_GameLine", IsLocalized: true), new("Quorvant")],
        },
        new()
        {
            DepartmentNameKey = "Credits_MadeWith",
            Contributors2 = [new(".NET"), new("SDL3"), new("OpenGL 3.3"), new("Blender"), new("FluidSynth"), new("SoX"), new("Festival"), new("SVOX Pico")],
        },
        new()
        {
            DepartmentNameKey = "Credits_Typefaces",
            Contributors2 =
            [
                new("Blankenburg · Peter Wiegel"),
                new("EB Garamond · Georg Duffner"),
                new("Dancing Script · Pablo Impallari, Igino Marini"),
                new("Credits_FontLicence", IsLocalized: true),
            ],
        },
        new()
        {
            DepartmentNameKey = "Credits_Music",
            Contributors2 =
            [
                new("Credits_MusicLine", IsLocalized: true),
                new("MuseScore General · S. Christian Collins"),
                new("Fluid (R3) · Frank Wen, Michael Cowgill"),
                new("Credits_MusicLicence", IsLocalized: true),
            ],
        },
        new()
        {
            DepartmentNameKey = "Credits_Voices",
            Contributors2 =
            [
                new("Credits_EnglishVoice", IsLocalized: true),
                new("CMU US SLT Arctic HTS · Carnegie Mellon University"),
                new("Credits_GermanVoice", IsLocalized: true),
                new("SVOX Pico · The Android Open Source Project · Apache License 2.0"),
            ],
        },
        new()
        {
            DepartmentNameKey = "Credits_Libraries",
            Contributors2 =
            [
                new(".NET · MIT"),
                new("SDL3 · zlib"),
                new("ppy.SDL3-CS · MIT"),
                new("Silk.NET · MIT"),
                new("SkiaSharp · MIT"),
                new("HarfBuzz · MIT"),
                new("SharpGLTF · MIT"),
                new("NVorbis · MIT"),
                new("Jitter2 · MIT"),
            ],
        },
    ];

    public static void Build(Scene scene)
    {
        var look = new InterfaceLook(scene);
        // Draws no layers and only clears the screen to black; all that is seen comes from the
        // overlay canvas.
        scene.Add("CreditsCamera").Add(new Camera { Background = Color.Black, Layers = LayerSet.None });
        // Joins the sync group that LoadingScene holds for the whole run, so the theme carries on
        // at the same beat instead of starting afresh.
        scene.Add("CreditsMusic").Add(new MusicTrigger { audioClipReference = "music/menu.ogg", syncGroup = scene.Assets.Get<AudioSyncGroup>(QornGame.ThemeSyncGroup) });

        var ui = scene.Add("CreditsInterface", new AnchoredRect());
        ui.Add(new Canvas { Space = CanvasSpace.Overlay });
        ui.Add(new CanvasScaler());
        ui.Add(new CanvasRaycaster());
        ui.Add(new HardwareBackButton());
        ui.AddArea("Background", InterfaceLook.Filling()).Add(new Image { Texture = scene.Assets.Open<Texture>("pictures/crag/castle.webp"), Color = Shade, CatchesPointer = false });

        var root = ui.AddArea("CreditsPanel", InterfaceLook.Filling());
        // Stretches with the height of the screen at a fixed width; the offset of -80 leaves a
        // margin of 40 above and below.
        var pane = root.AddArea("Pane", new AnchoredRect { AnchorMin = new Vector2(0.5f, 0), AnchorMax = new Vector2(0.5f, 1), SizeOffset = new Vector2(PaneWidth, -2 * PaneMargin) });
        look.Pane(pane).CatchesPointer = false;

        // The lines pass under the pane's rim rather than being cut off at the edges of the screen.
        var view = pane.AddArea("Scroll", InterfaceLook.Filling(RimWidth));
        // The pane and the background let the pointer through, so this invisible image is what
        // receives it over the scrolling area.
        view.Add(new Image { Color = Color.Clear });
        view.Add(new RectMask());
        // Hangs from the top centre of the view with no height of its own. The fitter makes it as
        // tall as its blocks, and with the pivot at the top all the growth goes downwards.
        var content = view.AddArea("Content", new AnchoredRect { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), SizeOffset = new Vector2(ColumnWidth, 0) });
        content.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true, Spacing = DepartmentGap, Padding = new Padding(0, LeadIn, 0, LeadIn) });
        content.Add(new ContentFitter { FitsHeight = true });
        var scroll = view.Add(new ScrollView { Content = content.Area, Elastic = false });
        // The closing block joins the column here, before anything is made from the templates,
        // which is why the panel is also given it by reference.
        var closing = Closing(content, look);

        var panel = new CreditsPanel
        {
            identifier = SceneName,
            autoScroller = view.Add(new AutoScroller { target = scroll }),
            departmentDisplayTemplate = new Template<DepartmentDisplay>(() => DepartmentTemplate(look)),
            departmentDisplayParent = content,
            closingLogoDisplay = closing,
            initialPictureTemplate = new Template(() => Opening(look)),
            departments = Departments,
            panelState = PanelState.Open,
        };
        // The canvas, the canvas group and the transition sit on the same object as the panel and
        // are set before the panel is added, so it joins the scene with its fields filled.
        panel.canvas = root.Add(new Canvas());
        panel.transition = root.Add(new FadeTransition { canvasGroup = root.Add(new CanvasGroup()) });
        root.Add(panel);
    }

    /// <summary>
    /// Returns an object with no parent yet, as a template needs; the caller of the template
    /// decides where it goes.
    /// </summary>
    private static SceneObject Opening(InterfaceLook look)
    {
        var opening = new SceneObject("Opening", new AnchoredRect());
        opening.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true });
        var glow = opening.AddArea("TitleGlow", AnchoredRect.Centered(new Vector2(1100, 300)));
        // Keeps the glow out of the stack, so that it stays centred at 1100 by 300 behind the
        // title instead of taking a row above it. It is added before the title so that the title
        // is drawn over it.
        glow.Add(new LayoutSize { Ignored = true });
        opening.Add(new TitleGlow { glow = glow.Add(new Image { Texture = look.Picture("menu/title_glow"), CatchesPointer = false }), lowest = 0.25f, highest = 0.5f });
        // At size 150 the line starts 225 high, and a long translation may shrink the text to
        // 112.5 before it no longer fits.
        var title = Line("Title", 150, look.Title, InterfaceLook.Brass);
        title.Owner.Add(new LocalizedText { target = title, key = "Credits_Title" });
        title.Owner.SetParent(opening);
        return opening;
    }

    /// <summary>
    /// Unlike the opening, this is built once and straight into the column. It repeats the title
    /// from the same key, at 96 instead of 150.
    /// </summary>
    private static SceneObject Closing(SceneObject content, InterfaceLook look)
    {
        var closing = content.AddArea("ClosingLogo", new AnchoredRect());
        closing.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true, Spacing = 24 });
        var thanks = Line("Thanks", InterfaceLook.HeadingSize, look.Handwriting, InterfaceLook.Ink);
        thanks.Owner.Add(new LocalizedText { target = thanks, key = "Credits_Thanks" });
        thanks.Owner.SetParent(closing);
        var name = Line("ClosingTitle", 96, look.Title, InterfaceLook.Brass);
        name.Owner.Add(new LocalizedText { target = name, key = "Credits_Title" });
        name.Owner.SetParent(closing);
        return closing;
    }

    /// <summary>
    /// Makes an empty department: the heading's LocalizedText has no key and the list of names no
    /// children until a department's data is shown in it.
    /// </summary>
    private static DepartmentDisplay DepartmentTemplate(InterfaceLook look)
    {
        var department = new SceneObject("Department", new AnchoredRect());
        department.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true, Spacing = HeadingGap });
        var heading = Line("DepartmentName", InterfaceLook.HeadingSize, look.Text, InterfaceLook.Brass);
        heading.Owner.SetParent(department);
        var headingText = heading.Owner.Add(new LocalizedText { target = heading });
        var names = department.AddArea("Contributors", new AnchoredRect());
        names.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true, Spacing = LineGap });
        // The display gets the heading's LocalizedText, not its Label, because department names
        // are keys. Names get a plain label each from the inner template, placed under the
        // Contributors stack, which spaces them.
        return department.Add(new DepartmentDisplay
        {
            departmentNameLabel = headingText,
            contributorNameTemplate = new Template<Label>(() => Line("Contributor", InterfaceLook.TextSize, look.Text, InterfaceLook.Ink)),
            contributorNameParent = names,
        });
    }

    /// <summary>A centred line of the column; the column's layout gives it the height its text needs.</summary>
    private static Label Line(string name, float size, FontFamily font, Color color) =>
        new SceneObject(name, AnchoredRect.Pinned(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(ColumnWidth, size * LineHeight))).Add(new Label
        {
            Font = font,
            Size = size,
            MinSize = size * 0.75f,
            Color = color,
            Alignment = TextAlignment.Center,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Overflow = TextOverflow.Shrink,
            CatchesPointer = false,
        });
}
