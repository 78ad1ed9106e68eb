namespace IdleFarm.Client;

/// <summary>Column types of a data table; informative only, every cell is held as text.</summary>
public enum XlsFieldTypeID
{
    XlsFieldTypeID_NULL = -1,
    XlsFieldTypeID_int = 0,
    XlsFieldTypeID_float = 1,
    XlsFieldTypeID_string = 2,
}
