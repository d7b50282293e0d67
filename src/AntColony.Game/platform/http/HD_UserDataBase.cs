namespace AntColony.Platform;

/// <summary>The base of a record that belongs to one user.</summary>
public class HD_UserDataBase : HttpDataBase
{
    public string UserID = "";
}
