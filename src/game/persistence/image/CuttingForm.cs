/// <summary>A shape that the child lays on the folded paper; its black pixels cut.</summary>
public class CuttingForm : Behaviour, ITriggerListener
{
    const string PaperTrigger = "test_trigger";

    public Texture texture = null!;
    public bool isOnSnowflakePart;

    /// <summary>Set once the form has been handed to <see cref="Cutting"/>, so that it is handed over only once.</summary>
    public bool isExisted;

    public void OnTriggerEntered(Collider other) => Note(other, isOnPaper: true);

    public void OnTriggerStayed(Collider other) { }

    public void OnTriggerLeft(Collider other) => Note(other, isOnPaper: false);

    void Note(Collider other, bool isOnPaper)
    {
        if (other.name != PaperTrigger)
            return;
        Logbook.Info($"{name} is {(isOnPaper ? "on" : "off")} the paper");
        isOnSnowflakePart = isOnPaper;
    }
}
