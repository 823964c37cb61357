/*
 * Declares the listener signatures, with none to five arguments, that EventCenter stores by event
 * and invokes on a broadcast.
 */
namespace Tavrosk.Game;

public delegate void CallBack();

public delegate void CallBack<T>(T arg1);

public delegate void CallBack<T, U>(T arg1, U arg2);

public delegate void CallBack<T, U, V>(T arg1, U arg2, V arg3);

public delegate void CallBack<T, U, V, W>(T arg1, U arg2, V arg3, W arg4);

public delegate void CallBack<T, U, V, W, X>(T arg1, U arg2, V arg3, W arg4, X arg5);
