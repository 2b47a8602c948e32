namespace Korvath;

/// <summary>The folded paper that the cutters are laid on; its texture is what gets cut.</summary>
public class MK_Snowflakes_SnowflakePart : Behaviour
{
    internal Renderer mesh = null!;

    /// <summary>The uncut paper, which a plain colour brings back.</summary>
    internal Texture? defaultTexture;

    public void SetColor(Color color) => mesh.Material.Color = color;

    /// <summary>Turns the paper to a print, with the holes it has been cut.</summary>
    public void SetTexture(Material mat) => Lay(mat.Texture);

    /// <summary>Turns the paper back to plain, with the holes it has been cut.</summary>
    public void ReturnDefaultTexture() => Lay(defaultTexture);

    protected override void OnCreated()
    {
        mesh = node.Get<Renderer>()!;
        defaultTexture = mesh.Material.Texture;
    }

    protected override void OnActivated() => MK_Snowflake_BtnColorSelector.OnSelectColor += SetColor;

    protected override void OnDeactivated() => MK_Snowflake_BtnColorSelector.OnSelectColor -= SetColor;

    // The cuts live only in the paper's pixels, so a new sheet takes them over from the old: a hole is wherever the
    // uncut paper had paper and the cut one has none. The prints are drawn to the paper's own outline and size.
    void Lay(Texture? sheet)
    {
        var (cut, uncut) = (mesh.Material.Texture, defaultTexture);
        if (sheet is null || cut is null || uncut is null || cut == uncut)
        {
            mesh.Material.Texture = sheet;
            return;
        }
        var (face, now, whole) = (sheet.GetPixelBytes(), cut.GetPixelBytes(), uncut.GetPixelBytes());
        for (var i = 0; i < face.Length; i++)
        {
            if (whole[i].A > 0 && now[i].A == 0)
                face[i] = default;
        }
        var laid = sheet.Copy();
        laid.SetPixelBytes(face);
        laid.Apply();
        mesh.Material.Texture = laid;
    }
}
