namespace Game;

/// <summary>The part that carries the others, in sockets known by the names of their nodes.</summary>
public class Body : DecorationPart
{
    internal List<DecorationSocket> _sockets = [];

    public DecorationSocket? GetSocketByName(string name) => _sockets.Find(socket => socket.name == name);

    public List<DecorationSocket> GetAllSocketsByName(string name) => _sockets.FindAll(socket => socket.name == name);
}
