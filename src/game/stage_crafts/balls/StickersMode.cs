using Core;
using Core.UI;

namespace Game.Balls;

/// <summary>The sticker tool: a chosen sticker waits in a frame to be moved, sized and turned, and is then stuck on.</summary>
public class StickersMode : PaintingMode
{
    internal Frame _frame = null!;
    internal FrameControlls _controlls = null!;
    internal SpritePanel _stickersPanel = null!;
    internal IntHolderBase _sortingOrderHolder = null!;
    internal Transform _spawnRoot = null!;

    public override void Run()
    {
        enabled = true;
        _controlls.OnApply += Apply;
        _controlls.OnCancel += Cancel;
        _stickersPanel.OnItemSelected += OnStickerSelected;
        _frame.OnBeginMove += BeginDrag;
        _frame.OnEndMove += EndDrag;
        _stickersPanel.Show();
    }

    // Another tool is taken up: a sticker that was not stuck on is dropped.
    public override void Exit()
    {
        _stickersPanel.Hide();
        _frame.Hide();
        _controlls.Hide();
        _controlls.OnApply -= Apply;
        _controlls.OnCancel -= Cancel;
        _stickersPanel.OnItemSelected -= OnStickerSelected;
        _frame.OnBeginMove -= BeginDrag;
        _frame.OnEndMove -= EndDrag;
        enabled = false;
    }

    public void OnStickerSelected(object? panel, ISelectable<Sprite>? item)
    {
        if (item is null)
            return;
        _controlls.Show();
        _frame.Show(item.Provider.Value);
        _stickersPanel.Hide();
    }

    /// <summary>A sticker still in its frame is stuck on as it is, as its own tick would.</summary>
    public override void Settle()
    {
        if (_frame.node.Active && _frame.GetSticker().Sprite is not null)
            Apply();
    }

    /// <summary>Leaves a copy of the sticker as the frame holds it now.</summary>
    public void Apply()
    {
        var order = _sortingOrderHolder.Value;
        var sticker = _frame.GetSticker();
        var copy = sticker.CopyWithNode(sticker.node.Parent);
        copy.node.SetParent(_spawnRoot.node, keepWorld: true);
        copy.node.Active = true;

        // The frame is not part of the toy, but what is stuck on it is.
        foreach (var part in copy.node.Tree(includeInactive: true))
            part.Layer = _spawnRoot.node.Layer;
        copy.Order = order;
        _sortingOrderHolder.SetValue(order + 1);
        Close();
    }

    public void Cancel() => Close();

    public void BeginDrag() => _controlls.Hide();

    public void EndDrag() => _controlls.Show();

    protected override void OnCreated() => enabled = false;

    void Close()
    {
        _controlls.ResetValues();
        _controlls.Hide();
        _frame.Hide();
        _stickersPanel.Show();
    }
}
