/*
 * Builds a small window with a masked digit field and two buttons on a canvas of its own. Enter
 * compares the text with the code and, on a match, raises OnSuccess with the scene name given for
 * cancelling. Cancel loads that scene, or removes the window when no name was given.
 */
namespace Wyx;

/// <summary>A window that asks for a numeric code; without a code to compare with, it lets nobody in.</summary>
public class AccessGateWindow : CanvasConstructor
{
    readonly string? targetValue;
    readonly string? returnToSceneOnCancel;
    readonly bool destroyWindowOnSuccses;
    readonly InputField passwordInput;

    public AccessGateWindow(
        string? password,
        Action<string?>? OnSuccess,
        string? sceneOnCancel = null,
        bool destroyWindowOnSuccses = true
    )
        : base("AccessGate", CreateSimpleCanvas())
    {
        targetValue = password;
        this.OnSuccess = OnSuccess;
        returnToSceneOnCancel = sceneOnCancel;
        this.destroyWindowOnSuccses = destroyWindowOnSuccses;

        (baseTran.LowerAnchor, baseTran.UpperAnchor) = (new(0.2f, 0.25f), new(0.8f, 0.65f));
        baseObject.Add<ColumnLayout>().Spacing = 10;
        passwordInput = AddInputField(baseTran);
        passwordInput.DigitsOnly = passwordInput.Masked = true;
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    public event Action<string?>? OnSuccess;

    public void CheckValidPassword()
    {
        // A wrong code returns silently and leaves the window open for another try; so does a
        // missing handler, even if the code is right.
        if (OnSuccess is null || string.IsNullOrEmpty(targetValue) || passwordInput.Content != targetValue)
            return;
        // The window goes before the handlers run, so they must not count on its controls; with
        // the flag off, closing it is left to the caller.
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (string.IsNullOrEmpty(returnToSceneOnCancel))
            DestroyWindow();
        else
            SceneDirector.Load(returnToSceneOnCancel);
    }

    /// <summary>
    /// The parent is the canvas that the constructor made for this window, so destroying it removes
    /// the canvas as well as the controls.
    /// </summary>
    public void DestroyWindow() => baseObject.Parent?.Destroy();

    [Obsolete("Use CancelGate.")]
    public void LoadFirstScene() => CancelGate();
}
