namespace Orvo.Engine;

/// <summary>A set of states that can be given to many nodes: it builds the animator for the node it is handed.</summary>
public delegate Animator AnimatorController(Node node);
