/*
 * Keeps the forms laid on the paper and, on Cut, clears the paper's pixels under their black ones.
 * Cut copies the paper's texture and measures its edges, Crop finds the pixels that a form shares
 * with the paper, and CutTexture changes them. These steps pass their values through the public
 * fields, so Crop relies on x0, y0 and snowflake_texture as Cut has set them. Afterwards the forms
 * are destroyed, the cut button goes off and OnDoCut is raised.
 */
using Wyx;

/// <summary>Collects the forms laid on the snowflake's paper and cuts them out of its texture.</summary>
public class Cutting : Behaviour
{
    const float PixelsPerUnit = 100;

    public delegate void DoCut();

    /// <summary>The paper; its position is its lower left corner.</summary>
    public SceneNode SnowflakePart = null!;
    public Material? snowflake_material;
    public Texture snowflake_texture = null!;
    public float x0,
        x2,
        y0,
        y2;
    public List<SceneNode> cutting_forms = [];
    public Texture cutting_form_tex = null!;
    public float cutting_form_x0,
        cutting_form_x2,
        cutting_form_y0,
        cutting_form_y2,
        cutting_form_width,
        cutting_form_height;
    public SceneNode? cut_button;
    public SceneNode? open_button;
    /// <summary>
    /// True from the first form added until the list is cleared, so that further forms do not
    /// switch the buttons again.
    /// </summary>
    public bool is_show_cut_button;

    public static event DoCut? OnDoCut;

    public static Cutting instance { get; private set; } = null!;

    public void AddForm(SceneNode form)
    {
        cutting_forms.Add(form);
        if (is_show_cut_button)
            return;
        is_show_cut_button = true;
        SetButton(cut_button, true);
        HideOpenButton();
    }

    public void RemoveForm(SceneNode form) => cutting_forms.Remove(form);

    public void ShowOpenButton() => SetButton(open_button, true);

    public void HideOpenButton() => SetButton(open_button, false);

    public void ClearListOfCuttingForms()
    {
        // A form may have been destroyed elsewhere while still listed, hence OrNull here and the
        // IsAlive test in Cut.
        foreach (var form in cutting_forms)
            form.OrNull()?.Destroy();
        cutting_forms.Clear();
        SetButton(cut_button, false);
        is_show_cut_button = false;
    }

    public void Cut()
    {
        Logbook.Info("Cut");
        AudioController.PlaySound("cut", StreamGroup.FX);

        var paper = SnowflakePart.Get<Renderer>()!;
        snowflake_material = paper.Material;
        // The holes go into a copy, so other users of the former texture keep it whole. The copy
        // is both shown by the material and kept in the field that CutTexture writes to. A second
        // Cut copies the already cut texture, so holes add up.
        snowflake_material.Texture = snowflake_texture = snowflake_material.Texture!.Copy();
        (x0, y0) = (paper.transform.Position.X, paper.transform.Position.Y);
        (x2, y2) = (x0 + paper.Bounds.Width, y0 + paper.Bounds.Height);

        foreach (var form in cutting_forms.Where(form => form.IsAlive()))
        {
            // Crop measures the sprite and the texture and does not look at the node's scale, so a
            // scaled form must be resampled first.
            if (form.transform.LocalScale.X != 1)
                BakeScale(form);
            Crop(SnowflakePart, form);
        }
        ClearListOfCuttingForms();
        OnDoCut?.Invoke();
    }

    /// <summary>Cuts the part of a form that lies on the paper, however far the form overhangs it.</summary>
    public void Crop(SceneNode paper, SceneNode form)
    {
        var size = form.Get<SpriteRenderer>()!.Sprite!.Size;
        // The form's position is taken as its centre, while the paper's is its corner, so half the
        // size is subtracted to compare like with like.
        var corner = form.transform.Position.XY - size / 2;
        cutting_form_tex = form.Get<CuttingForm>()!.texture;
        (cutting_form_x0, cutting_form_x2, cutting_form_width) = (corner.X, corner.X + size.X, size.X);
        (cutting_form_y0, cutting_form_y2, cutting_form_height) = (corner.Y, corner.Y + size.Y, size.Y);

        var (formX, paperX, width) = Overlap(cutting_form_x0 - x0, cutting_form_tex.Width, snowflake_texture.Width);
        var (formY, paperY, height) = Overlap(cutting_form_y0 - y0, cutting_form_tex.Height, snowflake_texture.Height);
        if (width <= 0)
            return;
        if (cutting_form_x0 < x0)
            Logbook.Info("1");
        else if (cutting_form_x2 > x2)
            Logbook.Info("3");
        if (height > 0)
            CutTexture(formX, formY, width, height, paperX, paperY);
    }

    public void CutTexture(int formX, int formY, int width, int height, int paperX, int paperY)
    {
        Logbook.Info(
            $"hole_x {formX} hole_y {formY} hole_width {width} hole_height {height} paper_x {paperX} paper_y {paperY}"
        );
        var form = cutting_form_tex.GetPixels(formX, formY, width, height);
        var paper = snowflake_texture.GetPixels(paperX, paperY, width, height);
        for (var i = 0; i < paper.Length; i++)
        {
            // Both blocks have the same size, so one index means the same spot in each. AreEqual
            // compares alpha as well, so a pixel that differs from Color.Black only in alpha does
            // not cut. The default colour has zero in all channels, which leaves the spot
            // transparent.
            if (TextureExtension.AreEqual(form[i], Color.Black))
                paper[i] = default;
        }
        snowflake_texture.SetPixels(paperX, paperY, width, height, paper);
        snowflake_texture.Apply();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        SetButton(cut_button, false);
        HideOpenButton();
    }

    /// <summary>Along one axis: where the overlap begins in the form and in the paper, and its length, in pixels.</summary>
    static (int InForm, int InPaper, int Length) Overlap(float offset, int formLength, int paperLength)
    {
        // An offset of 0.5 gives a shift of 50: a 200 pixel form on a 220 pixel paper starts at 0
        // in the form and 50 in the paper, for 170 pixels. At -0.5 it starts at 50 and 0, for 150.
        // A length of zero or less means that they do not meet.
        var shift = (int)(offset * PixelsPerUnit);
        var (inForm, inPaper) = (Math.Max(-shift, 0), Math.Max(shift, 0));
        return (inForm, inPaper, Math.Min(formLength - inForm, paperLength - inPaper));
    }

    static void BakeScale(SceneNode form)
    {
        Logbook.Info("localScale.x > 1.0f");
        var shape = form.Get<CuttingForm>()!;
        var size = form.transform.LocalScale.XY * new Vector2(shape.texture.Width, shape.texture.Height);
        // At scale 1.5 a texture of 200 by 100 becomes 300 by 150. A side that would round down to
        // zero is kept at one pixel.
        shape.texture = shape.texture.Resized(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1), Resampling.Bilinear);
        form.Get<SpriteRenderer>()!.Sprite = Sprite.FromTexture(shape.texture);
    }

    static void SetButton(SceneNode? button, bool on)
    {
        // A button that is unset, destroyed or without an Image is passed over. Switching off both
        // stops the pointer and greys the image.
        if (button.OrNull()?.Get<Image>() is not { } image)
            return;
        image.CatchesPointer = on;
        image.Color = on ? new Color32(255, 255, 255, 255) : new Color32(150, 150, 150, 150);
    }
}
