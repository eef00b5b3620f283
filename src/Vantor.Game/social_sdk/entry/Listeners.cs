namespace com.halden.sidekit;

public delegate void OnFBListener();

public delegate void OnFBErrorListener(string message);

public delegate void OnFBReturnIntListener(int i);

public delegate void OnFBLeaderBoardListener(List<UserLeaderBoard> list);

/// <summary>The end of the login for online play: 1 logged in, 0 not.</summary>
public delegate void CBlogin(int status);
