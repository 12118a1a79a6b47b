namespace Module.General;

/// <summary>The base of every record that a <see cref="DataSaveHolder{T}"/> keeps.</summary>
public class DataSaveHolderData;
