namespace LaneRush.Ui.Framework;

// Handler kinds a panel binds to its buttons; each returns nothing.
public delegate void RegisterNull();

public delegate void RegisterNum(int num);

public delegate void RegisterBool(bool b);

public delegate void RegisterButton(Button btn);

public delegate void RegisterGameObj(GameObject go);

public delegate void RegisterName(string btnName);
