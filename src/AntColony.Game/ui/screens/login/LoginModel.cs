namespace AntColony.UI;

/// <summary>The game has no accounts, so a login leaves no state.</summary>
public sealed class LoginModel : BaseModel<LoginModel>;
