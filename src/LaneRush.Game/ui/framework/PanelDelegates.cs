namespace LaneRush.Ui.Framework;

// Handler kinds a panel binds to its buttons; each returns nothing.
internal delegate void RegisterNull();

internal delegate void RegisterNum(int num);

internal delegate void RegisterBool(bool b);

internal delegate void RegisterButton(Button btn);

internal delegate void RegisterGameObj(GameObject go);

internal delegate void RegisterName(string btnName);
