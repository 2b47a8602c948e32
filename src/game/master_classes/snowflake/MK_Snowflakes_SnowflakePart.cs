namespace Korvath;

/// <summary>The folded paper that the cutters are laid on; its texture is what gets cut.</summary>
public class MK_Snowflakes_SnowflakePart : Behaviour
{
    internal Renderer mesh = null!;

    /// <summary>The uncut paper, which a plain colour brings back.</summary>
    internal Texture? defaultTexture;

    public void SetColor(Color color) => mesh.Material.Color = color;

    public void SetTexture(Material mat) => mesh.Material = mat;

    public void ReturnDefaultTexture() => mesh.Material.Texture = defaultTexture;

    protected override void OnCreated()
    {
        mesh = node.Get<Renderer>()!;
        defaultTexture = mesh.Material.Texture;
    }

    protected override void OnActivated() => MK_Snowflake_BtnColorSelector.OnSelectColor += SetColor;

    protected override void OnDeactivated() => MK_Snowflake_BtnColorSelector.OnSelectColor -= SetColor;
}
