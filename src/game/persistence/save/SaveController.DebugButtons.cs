/*
 * Finds the buttons by their exact names when the component starts and ties them to saving,
 * loading one toy and listing a kind's toys in the log.
 */
using System.IO;

// As a component, the controller wires a developer's three buttons below it.
public sealed partial class SaveController
{
    /// <summary>
    /// Read at the moment of a click, so it may be set after the buttons are wired, but must be set
    /// before saving or loading.
    /// </summary>
    internal ObjectIdentifier ob = null!;
    internal SavableItemType debugSavableItemType;

    protected override void OnStarted()
    {
        foreach (var button in node.GetAllInChildren<Button>(includeInactive: true))
        {
            if (button.name == "ButtonSave")
                button.Clicked.Add(() => SaveObject(ob));
            else if (button.name == "ButtonLoad")
                button.Clicked.Add(LoadByTemplateName);
            else if (button.name == "ButtonLoadAll")
                button.Clicked.Add(() => LoadAll(debugSavableItemType).ForEach(toy => Logbook.Info(toy.Name)));
        }
    }

    void LoadByTemplateName()
    {
        Logbook.Info($"<color=cyan>Start Load</color> _SavableItemType: {ob.currentType} Name: {ob.templateName}");
        // A missing template name becomes an empty one, which Checked refuses with an
        // ArgumentException.
        var path = Path.Combine(FolderOf(ob.currentType), FileNames.Checked(ob.templateName ?? ""));
        if (!File.Exists(path + SaveLoad.ObjectExtension))
            Logbook.Info("FILE DOES NOT EXSIST! \n " + path);
        else if (Rebuild(path + SaveLoad.ObjectExtension) is { } toy)
        {
            Logbook.Info("3333333");
            // Raised only when Rebuild returned a toy; on null nothing more happens.
            loadCompleted.Raise(toy);
            Logbook.Info("LOADED");
        }
    }
}
